namespace Glimora.Game;

/// <summary>A transform tween that also takes a camera from the settings of one reference camera to those of the other.</summary>
public sealed class XTweenTransformCamera : XTweenTransform
{
    public Color? fromColor;
    public Color? toColor;
    public float fromFOV;
    public float toFOV;
    public float fromNearClip;
    public float toNearClip;
    public float fromFarClip;
    public float toFarClip;
    public Camera? valueCam;

    public override void SetValue()
    {
        valueCam = Object.Get<Camera>();
        base.SetValue();
    }

    protected override void SetFromValues(SceneObject reference)
    {
        base.SetFromValues(reference);
        if (LensOf(reference) is { } camera)
        {
            (fromColor, fromFOV, fromNearClip, fromFarClip) = (camera.Background, camera.FieldOfView, camera.NearClip, camera.FarClip);
        }
    }

    protected override void SetToValues(SceneObject reference)
    {
        base.SetToValues(reference);
        if (LensOf(reference) is { } camera)
        {
            (toColor, toFOV, toNearClip, toFarClip) = (camera.Background, camera.FieldOfView, camera.NearClip, camera.FarClip);
        }
    }

    protected override void Apply(float share)
    {
        base.Apply(share);
        if (valueCam == null)
        {
            return;
        }
        // A camera that clears to nothing at one end cannot blend; it takes the other end's.
        valueCam.Background = fromColor is { } first && toColor is { } second ? Color.Lerp(first, second, share) : toColor;
        valueCam.FieldOfView = float.Lerp(fromFOV, toFOV, share);
        valueCam.NearClip = float.Lerp(fromNearClip, toNearClip, share);
        valueCam.FarClip = float.Lerp(fromFarClip, toFarClip, share);
    }

    private Camera? LensOf(SceneObject reference) => reference.Get<Camera>() ?? Object.Get<Camera>();
}
