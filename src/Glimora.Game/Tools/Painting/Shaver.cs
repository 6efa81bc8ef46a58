/*
 * Fades the texels under the tip a little on each frame of contact, until enough are done. OnFrame
 * calls Dab, which runs Paint per texel and then JudgResult, which closes the step once the goal
 * is reached.
 */
namespace Glimora.Game;

/// <summary>The shaver and the sprinkler: they wear stubble or dirt away where they linger.</summary>
public sealed class Shaver : PaintingTool
{
    private const float WearPerPass = 0.05f;
    private const float GoneBelow = 0.3f;

    public override void Init()
    {
        base.Init();
        virtualBox = Rig.GetVirtualBox(mode, ToolId);
        virtualBox?.Hide();
        InitTexture();
    }

    public override void JudgResult()
    {
        if (!HasReachedGoal)
        {
            return;
        }
        Sounds.StopSound(Sounds.Shaver);
        // This brings the loaded picture back for later levels, so the part has to be hidden below
        // or the worn-away texels would reappear.
        RestoreForGood();
        SignalEnd();
        Book.Hide();
        base.JudgResult();
    }

    /// <summary>Waits one frame.</summary>
    public static IEnumerator<Wait> DelayStart()
    {
        yield return Wait.Frame;
    }

    public static IEnumerator<Wait> DelayInit() => DelayStart();

    protected override void OnStepBegun()
    {
        if (mode == ToolMode.Shaver)
        {
            Work(IeImpact());
        }
    }

    protected override void OnFrame()
    {
        // Zero stands for no contact: Dab returns on it and the range indicator is hidden.
        var texel = IsOnFace && Input.Held ? TexelUnderTip : Vector2.Zero;
        ShowRange(texel != Vector2.Zero);
        Dab(texel);
    }

    protected override void Paint(ref PixelColor texel)
    {
        texel._a -= WearPerPass;
        // A texel loaded at alpha 200 starts near 0.78 and is done on the tenth pass, near 0.28.
        if (texel._a <= GoneBelow)
        {
            MarkDone(ref texel, 0);
        }
    }

    private void InitTexture() => Open(Rig.SHBookByMode(mode, ToolId), LoadTexture());

    private static IEnumerator<Wait> IeImpact()
    {
        while (true)
        {
            Pulse();
            yield return Wait.PhysicsStep;
        }
    }
}
