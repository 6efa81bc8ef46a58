/*
 * Turns the object by blending each angle as a plain number, so 350 to 10 passes 180 halfway
 * instead of crossing 360.
 */
namespace Glimora.Game;

public sealed class XTweenRotation : XTweenValue<Vector3>
{
    public Vector3 startRotation;
    public Vector3 endRotation;

    public override void ObjectType() => Object.Angles = value;

    protected override ref Vector3 Start => ref startRotation;

    protected override ref Vector3 End => ref endRotation;

    protected override Vector3 Capture() => Object.Angles;

    protected override Vector3 Mix(Vector3 first, Vector3 second, float share) => Vector3.Lerp(first, second, share);
}
