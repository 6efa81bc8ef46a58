using SkiaSharp;

namespace Glimora.Engine;

/// <summary>Everything the engine takes from the machine. The host also feeds <see cref="World.Input"/> and calls the world's step and draw.</summary>
public interface IHost
{
    /// <summary>The logical screen in pixels, whatever size the window has.</summary>
    Vector2 ScreenSize { get; }

    float DotsPerInch { get; }

    /// <summary>The context that off-screen surfaces are made on; none when drawing on the CPU.</summary>
    GRContext? Graphics { get; }

    IAudioOutput Audio { get; }

    string DataFolder { get; }

    DateTime Now { get; }

    int RandomSeed { get; }

    /// <summary>The system's language by its English name, such as "English", "ChineseSimplified" or "Korean".</summary>
    string Language { get; }

    string DeviceId { get; }

    string DeviceName { get; }

    /// <summary>Whether debug keys reach the game.</summary>
    bool IsDeveloper { get; }

    string Clipboard { get; }

    /// <summary>Starts text entry for a field at this place on the screen, or ends it.</summary>
    void SetTextEntry(Area? field);

    /// <summary>Called from any thread.</summary>
    void Write(LogLevel level, string line);

    /// <summary>A host without a browser only notes the address.</summary>
    void OpenInBrowser(Uri address) => Write(LogLevel.Info, $"open {address}");

    void Quit();
}
