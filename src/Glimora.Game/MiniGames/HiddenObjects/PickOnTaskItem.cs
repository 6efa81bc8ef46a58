namespace Glimora.Game;

/// <summary>One place on the task bar.</summary>
public sealed class PickOnTaskItem : Component
{
    private const float PulseScale = 1.2f;
    private const float HalfPulse = 0.5f;

    public Image icon = null!;

    /// <summary>Its thing has been found.</summary>
    public bool isDrag;

    public void SetIconSprite(Sprite sprite)
    {
        var shape = sprite.Texture.Size;
        var room = icon.Box.Area.Size;
        icon.Box.Resize(shape * (shape.X > shape.Y ? room.X / shape.X : room.Y / shape.Y));
        icon.Sprite = sprite;
    }

    /// <summary>Pulses, and then the template's colour tween turns the slot green.</summary>
    public void CompleteTask() => Object.ScaleTo(new Vector3(PulseScale), HalfPulse)
        .Then(Object.ScaleTo(Vector3.One, HalfPulse))
        .WhenDone(() => Object.Need<XTweenColor>().SetActive(true));
}
