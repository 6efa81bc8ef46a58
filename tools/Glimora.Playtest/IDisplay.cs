using SkiaSharp;

namespace Glimora.Playtest;

/// <summary>Something that draws a playtest's frames as they are played.</summary>
public interface IDisplay
{
    GRContext? Graphics { get; }

    void BeginFrame();

    /// <summary>The world has been stepped.</summary>
    void Show(World world);
}
