namespace Glimora.Game;

/// <summary>The sizes of a built face's pictures, and the screen that they refer to.</summary>
public static class CustomData
{
    public const float StandardWidth = 1920;
    public const float StandardHeight = 1080;
    public const int faceImageWidth = 540;
    public const int faceImageHeight = 350;
    public const int miniImageWidth = 100;
    public const int miniImageHeight = 150;
}
