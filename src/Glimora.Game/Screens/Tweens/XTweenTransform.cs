namespace Glimora.Game;

/// <summary>Takes the object from the place, angles, scale and size of one object to those of another. A missing one is the object itself.
/// Places are kept in the space of the object's parent, so that a parent that moves or grows during the tween takes them along.</summary>
public class XTweenTransform : XTweener
{
    public SceneObject? from;
    public SceneObject? to;
    public Box? fromRect;
    public SceneObject? fromTrans;
    public Box? toRect;
    public SceneObject? toTrans;
    public Vector3 fromPosition;
    public Vector3 fromRotation;
    public Vector3 fromScale;
    public Vector3 toPosition;
    public Vector3 toRotation;
    public Vector3 toScale;
    public Vector2 fromSize;
    public Vector2 toSize;

    /// <summary>The own box on a screen, or null in the world.</summary>
    public Box? valueRect;

    public SceneObject? valueTrans;

    // How far along the way from the one reference to the other the object stands.
    private float share;

    public override void SetValue()
    {
        (valueTrans, valueRect) = (Object, Object.Box);
        SetFromValues(from ?? Object);
        SetToValues(to ?? Object);
    }

    public override void ChangeValue(float factor)
    {
        share = Math.Clamp(factor, 0, 1);
        ObjectType();
    }

    public override void ObjectType() => Apply(share);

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

    protected virtual void SetFromValues(SceneObject reference)
    {
        (fromTrans, fromRect) = (reference, reference.Box);
        (fromPosition, fromRotation, fromScale) = (PlaceOf(reference), reference.Angles, reference.LocalScale);
        fromSize = SizeOf(reference);
    }

    protected virtual void SetToValues(SceneObject reference)
    {
        (toTrans, toRect) = (reference, reference.Box);
        (toPosition, toRotation, toScale) = (PlaceOf(reference), reference.Angles, reference.LocalScale);
        toSize = SizeOf(reference);
    }

    protected virtual void Apply(float share)
    {
        if (valueTrans == null)
        {
            return;
        }
        valueTrans.LocalPosition = Vector3.Lerp(fromPosition, toPosition, share);
        valueTrans.Angles = Vector3.Lerp(fromRotation, toRotation, share);
        valueTrans.LocalScale = Vector3.Lerp(fromScale, toScale, share);
        valueRect?.Size = Vector2.Lerp(fromSize, toSize, share);
    }

    private Vector3 PlaceOf(SceneObject reference) => Object.Parent?.ToLocal(reference.Position) ?? reference.Position;

    // A reference in the world lends a screen element no size, so the element keeps its own.
    private Vector2 SizeOf(SceneObject reference) => (reference.Box ?? Object.Box)?.Size ?? Vector2.Zero;
}
