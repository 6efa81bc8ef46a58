/*
 * Keeps the look and the progress of one spot while SqueezeNeedle works on it. SqueezeNeedle sets
 * isBeNeedle itself when the tip lands and calls ShowPierced once the clip ends, while isBeShove
 * is set here by Pop. Both flags decide whether the spot still waits for the tool.
 */
namespace Glimora.Game;

/// <summary>One spot for the needle.</summary>
public sealed class AcneMarks : Component
{
    private static readonly Color Sore = new Texel(200, 116, 116, 255);

    public Sprite KoreaSprite = null!;
    public Sprite AfricaSprite = null!;

    /// <summary>The spot itself.</summary>
    public SceneObject _tran = null!;

    /// <summary>What piercing leaves.</summary>
    public SceneObject _point = null!;

    public SceneObject VirtualBox = null!;

    /// <summary>Shown between piercing and squeezing.</summary>
    public SceneObject ClickSqueezeTran = null!;

    public SceneObject SqueezeEffect = null!;

    /// <summary>Pierced.</summary>
    public bool isBeNeedle;

    /// <summary>Squeezed.</summary>
    public bool isBeShove;

    public void InitSprite(FaceType face) =>
        Object.Need<SpriteRenderer>().Sprite = face is FaceType.AfricaManFace or FaceType.AfricaGirlFace ? AfricaSprite : KoreaSprite;

    public void ShowPierced()
    {
        _point.Show();
        _point.LocalScale = new Vector3(2);
        _point.Need<SpriteRenderer>().Color = Sore;
        ClickSqueezeTran.Show();
    }

    public void ShowSqueezing()
    {
        ClickSqueezeTran.Hide();
        // Only the picture goes: the object stays active until Pop, and SqueezeNeedle goes on
        // measuring the pull from its position.
        _tran.Need<SpriteRenderer>().Enabled = false;
        SqueezeEffect.Show();
    }

    public void Pop()
    {
        // SqueezeNeedle ends the step when this flag is set on all its spots, so it must be set
        // before JudgResult is called.
        isBeShove = true;
        _tran.Hide();
        _point.Show();
        SqueezeEffect.Hide();
        VirtualBox.Hide();
    }
}
