namespace Glimora.Game;

public sealed class XTweenHeight : XTweenValue<float>
{
    public XTweenHeight() => from = 100;

    public override void ObjectType() => Object.Box?.Size = Object.Box.Size with { Y = value };

    protected override float Capture() => Object.Box?.Size.Y ?? 0;

    protected override float Mix(float first, float second, float share) => float.Lerp(first, second, share);
}
