namespace Glimora.Engine;

/// <summary>A component that wants to know when the app is left, returned to, or closed.</summary>
public interface IAppListener
{
    void OnPause(bool paused)
    {
    }

    void OnQuit()
    {
    }
}
