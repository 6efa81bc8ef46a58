namespace Glimora.Game;

/// <summary>Drags the items of the packing game.</summary>
public sealed class BoxUpInputListener : Component
{
    /// <summary>The item in the hand.</summary>
    public SceneObject? obj;

    /// <summary>From where it was grabbed to its position.</summary>
    public Vector3 offset;

    public Sound? liftSound;
    public Sound? dropSound;

    // A mouse can leave the window, and an item dropped out there could never be fetched back.
    private static Vector3 Pointer => Camera.Main!.ToWorld(Vector2.Clamp(Input.Position, Vector2.Zero, ScreenSize)).WithZ();

    protected override void OnFrame()
    {
        if (InputUnified.GetMouseDown && InputUnified.Probe(Pointer.XY(), Definition.clickTriggerMask) is { } hit)
        {
            Lift(hit.Object);
        }
        if (InputUnified.IsTouching)
        {
            obj?.Position = Pointer + offset;
        }
        else if (obj.Exists())
        {
            obj.Need<BoxUpObject>().SetHandStatus(false);
            AudioSource.Cue(dropSound);
            (obj, offset) = (null, Vector3.Zero);
        }
    }

    private void Lift(SceneObject item)
    {
        obj = item;
        offset = item.Position - Pointer;
        item.Need<BoxUpObject>().SetHandStatus(true);
        AudioSource.Cue(liftSound);
        VibrationController.instance.Impact();
    }
}
