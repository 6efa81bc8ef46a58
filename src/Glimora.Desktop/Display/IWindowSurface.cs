using SkiaSharp;

namespace Glimora.Desktop;

/// <summary>How pictures reach a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    GRContext? Graphics { get; }

    /// <returns>A canvas in the window's pixels, or null while there is nothing to draw on.</returns>
    SKCanvas? BeginFrame(SKSizeI size);

    void Present();
}
