namespace Glimora.Game;

/// <summary>A transform tween that also takes a camera from the settings of one reference camera to those of the other.</summary>
public sealed class XTweenTransformCamera : XTweenTransform
{
    private Lens start;
    private Lens end;
    private Lens value;

    public override void ObjectType()
    {
        base.ObjectType();
        if (Object.Get<Camera>() is { } camera)
        {
            (camera.Background, camera.FieldOfView, camera.NearClip, camera.FarClip) = value;
        }
    }

    protected override void SetFromValues(SceneObject reference)
    {
        base.SetFromValues(reference);
        start = LensOf(reference);
    }

    protected override void SetToValues(SceneObject reference)
    {
        base.SetToValues(reference);
        end = LensOf(reference);
    }

    protected override void Mix(float share)
    {
        base.Mix(share);
        value = new Lens(
            start.Background is { } first && end.Background is { } second ? Color.Lerp(first, second, share) : end.Background,
            float.Lerp(start.FieldOfView, end.FieldOfView, share),
            float.Lerp(start.NearClip, end.NearClip, share),
            float.Lerp(start.FarClip, end.FarClip, share));
    }

    private Lens LensOf(SceneObject reference) => (reference.Get<Camera>() ?? Object.Get<Camera>()) is { } camera
        ? new Lens(camera.Background, camera.FieldOfView, camera.NearClip, camera.FarClip)
        : default;

    private readonly record struct Lens(Color? Background, float FieldOfView, float NearClip, float FarClip);
}
