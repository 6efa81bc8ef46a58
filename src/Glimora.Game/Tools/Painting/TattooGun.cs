/*
 * Reveals a cleared tattoo texture under the brush while input is held. The face part and the
 * image show the same texture, so one dab changes both. At the goal the texture is restored whole,
 * the image is hidden and the face part stays.
 */
namespace Glimora.Game;

/// <summary>Paints a tattoo in, on the face and on an image. No level uses it; whatever holds it has to move it.</summary>
public sealed class TattooGun : PaintingTool
{
    public Image image = null!;
    public List<Texture> ModelPatterns = [];
    public Color ToolColor;

    public Box rectImage => image.Object.NeedBox();

    protected override bool FollowsFinger => false;

    public override void Init()
    {
        base.Init();
        var path = $"{Face}/{mode}/{ToolId}";
        // A missing image stops Init with an exception, whereas a missing texture or face part
        // only makes Open return false.
        image = Scenes.Find("LevelCanvas")?.Find(path)?.Get<Image>() ?? throw new InvalidOperationException($"LevelCanvas has no image {path}");
        InitTexture();
    }

    public override void JudgResult()
    {
        if (!HasReachedGoal)
        {
            return;
        }
        RestoreForGood();
        SignalEnd();
        image.Object.Hide();
        Book.Show();
        base.JudgResult();
    }

    protected override void OnStart() => image?.Object.Show();

    protected override void OnFrame()
    {
        if (Grid != null && !IsFinished && Input.Held)
        {
            Dab(TexelUnderTip);
        }
    }

    /// <summary>
    /// One pass brings a texel to its loaded alpha. Transparent texels count too, matching the
    /// total that Open sets.
    /// </summary>
    protected override void Paint(ref PixelColor texel) => MarkDone(ref texel, texel.LoadedAlpha);

    private void InitTexture()
    {
        if (!Open(Rig.GetTattoosByMode(ToolId), LoadTexture()))
        {
            return;
        }
        // Open leaves the texture visible as loaded, so it is blanked here before painting starts.
        Grid!.Clear();
        image.Sprite = new Sprite(main_tex);
        modelPattern = ModelPatterns[0];
    }
}
