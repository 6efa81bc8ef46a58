/*
 * Tweens the field of view of the camera on the same object. Capture looks the camera up, and
 * ObjectType writes to it on each change.
 */
namespace Glimora.Game;

public sealed class XTweenFOV : XTweenValue<float>
{
    public float startFOV;
    public float endFOV;

    private Camera? camera;

    public XTweenFOV() => from = 50;

    public bool hasCamera => camera != null;

    public override void ObjectType() => camera?.FieldOfView = value;

    protected override ref float Start => ref startFOV;

    protected override ref float End => ref endFOV;

    protected override float Capture()
    {
        camera = Object.Get<Camera>();
        if (!hasCamera)
        {
            // Only logged: the tween runs on from 0, and ObjectType skips the missing camera.
            Log.Error($"{Object.Name} is missing a Camera, Tween requires Camera component to do it's job.");
        }
        return camera?.FieldOfView ?? 0;
    }

    protected override float Mix(float first, float second, float share) => float.Lerp(first, second, share);
}
