namespace Glimora.Game;

/// <summary>The picture or text that a tween works on, and with it those below its object.</summary>
internal sealed class TweenedGraphics
{
    private readonly List<Graphic> all = [];

    public Graphic? Own { get; private set; }

    public void Capture(SceneObject owner, bool includeChildren)
    {
        Own = owner.Get<Image>() ?? owner.Get<RawImage>() ?? (Graphic?)owner.Get<Text>();
        all.Clear();
        all.AddRange(owner.AllBelow<Graphic>().Where(graphic => includeChildren || graphic == Own));
    }

    public List<Graphic>.Enumerator GetEnumerator() => all.GetEnumerator();
}
