namespace Glimora.Platform;

/// <summary>A short notice that takes no input and fades by itself. A new one replaces the one that shows.</summary>
public sealed class Toast : Component
{
    public Box Pill = null!;
    public Text Label = null!;
    public Vector2 Margin;

    /// <summary>A longer text wraps.</summary>
    public float MaxWidth;

    public static void Show(string text)
    {
        var toast = Scenes.Find<Toast>() ?? Assets.Create("Prefab/Platform/Toast").Need<Toast>();
        toast.Object.KeepAcrossScenes();
        toast.Say(text);
    }

    private void Say(string text)
    {
        Label.Value = text;
        Label.FitWidth = true;
        Label.Arrange();
        Label.FitWidth = false;
        Label.Box.Resize(new Vector2(MathF.Min(MathF.Ceiling(Label.Box.Width) + 1, MaxWidth), Label.Box.Height));
        Label.Arrange();
        Pill.Resize(Label.Box.Area.Size + Margin);
        Object.Replay();
    }
}
