namespace Glimora.Game;

/// <summary>Takes the object from the place, angles, scale and size of one object to those of another. A missing one is the object itself.</summary>
public class XTweenTransform : XTweener
{
    public SceneObject? from;
    public SceneObject? to;

    private Pose start;
    private Pose end;
    private Pose value;

    public override void SetValue()
    {
        SetFromValues(from ?? Object);
        SetToValues(to ?? Object);
    }

    public override void ChangeValue(float factor)
    {
        Mix(Math.Clamp(factor, 0, 1));
        ObjectType();
    }

    public override void ObjectType()
    {
        (Object.Position, Object.Angles, Object.LocalScale) = (value.Position, value.Angles, value.Scale);
        Object.Box?.Size = value.Size;
    }

    public override void SetStartValue()
    {
        SetFromValues(Object);
        SetToValues(to ?? Object);
    }

    public override void SetEndValue()
    {
        SetFromValues(from ?? Object);
        SetToValues(Object);
    }

    protected virtual void SetFromValues(SceneObject reference) => start = PoseOf(reference);

    protected virtual void SetToValues(SceneObject reference) => end = PoseOf(reference);

    protected virtual void Mix(float share) => value = new Pose(
        Vector3.Lerp(start.Position, end.Position, share),
        Vector3.Lerp(start.Angles, end.Angles, share),
        Vector3.Lerp(start.Scale, end.Scale, share),
        Vector2.Lerp(start.Size, end.Size, share));

    private Pose PoseOf(SceneObject reference) =>
        new(reference.Position, reference.Angles, reference.LocalScale, (reference.Box ?? Object.Box)?.Size ?? Vector2.Zero);

    private readonly record struct Pose(Vector3 Position, Vector3 Angles, Vector3 Scale, Vector2 Size);
}
