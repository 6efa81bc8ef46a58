namespace Glimora.Engine;

/// <summary>Whether a picture was only ever drawn at half its size or less, the last time it was shown.</summary>
/// <remarks>A scene loads its textures anew, and the one before decides whether decoding keeps the whole picture or only its halvings.</remarks>
internal sealed class ShownSize
{
    public bool Small { get; set; }
}
