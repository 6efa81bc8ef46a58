namespace Glimora.Game;

/// <summary>An adapter for sharing a picture with other apps.</summary>
public interface IShareManager : ISDKAdapter
{
    void Share(Action<bool>? callback, ShareContentType contentType);
}

public enum ShareContentType
{
    LocalImage,
    ScreenShot,
}
