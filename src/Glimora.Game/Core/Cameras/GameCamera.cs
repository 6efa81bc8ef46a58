namespace Glimora.Game;

/// <summary>Fits its camera to a screen that is not of the standard shape.</summary>
public sealed class GameCamera : Component
{
    public const float StandardWidth = 1080;
    public const float StandardHeigth = 1920;

    /// <summary>0 keeps the height of the standard view, 1 its width.</summary>
    public float widthWeight;

    private float baseSize;

    public static GameCamera instance { get; private set; } = null!;

    public Camera mainCamera => Object.Need<Camera>();

    public void Resize()
    {
        var keepingWidth = baseSize * (StandardWidth / StandardHeigth) / (ScreenSize.X / ScreenSize.Y);
        mainCamera.Size = float.Lerp(baseSize, keepingWidth, widthWeight);
    }

    protected override void OnCreated()
    {
        instance = this;
        baseSize = mainCamera.Size;
        Resize();
    }
}
