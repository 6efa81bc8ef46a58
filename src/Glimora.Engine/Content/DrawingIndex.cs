using System.Text.Json.Serialization;

namespace Glimora.Engine;

/// <summary>
/// The table of contents of a baked drawing: a zip of this index and one PNG for each layer.
/// Lengths are in the drawing's own units, measured from its origin with y up.
/// </summary>
internal sealed class DrawingIndex
{
    public const string Extension = ".drawing";
    public const string EntryName = "index.json";

    /// <summary>Beside the baked drawings: resource path to "drawing#layer", for layers that asked for a path.</summary>
    public const string AliasFile = "aliases.json";

    public string SourceHash { get; set; } = "";
    public float UnitsPerWorldUnit { get; set; }
    public Dictionary<string, BakedLayer> Layers { get; set; } = [];
    public Dictionary<string, float[]> Points { get; set; } = [];
}

internal sealed class BakedLayer
{
    /// <summary>Hash of everything the layer was rendered from, and the name of its zip entry.</summary>
    public string Hash { get; set; } = "";
    public string Name { get; set; } = "";
    public string? Alias { get; set; }
    public int Width { get; set; }
    public int Height { get; set; }
    public float Density { get; set; }
    public float Scale { get; set; }
    public float[] Centre { get; set; } = [];
    public float[] Pivot { get; set; } = [];
    public float[]? Slice { get; set; }
    public float[]? Outline { get; set; }
}

[JsonSerializable(typeof(DrawingIndex))]
[JsonSerializable(typeof(SortedDictionary<string, string>))]
internal sealed partial class DrawingJson : JsonSerializerContext;
