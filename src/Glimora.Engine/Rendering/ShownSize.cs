namespace Glimora.Engine;

/// <summary>Whether a picture was only ever drawn at half its size or less, the last time it was shown.</summary>
/// <remarks>A new scene loads its textures anew; this is kept by path, so that decoding knows whether to keep the whole picture.</remarks>
internal sealed class ShownSize
{
    public bool Small { get; set; }
}
