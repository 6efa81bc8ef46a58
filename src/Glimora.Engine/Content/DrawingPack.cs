using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>A baked drawing. Only its index is kept in memory; a layer's picture is read when it is first needed.</summary>
internal sealed class DrawingPack
{
    private readonly string file;

    public DrawingPack(string path, string file)
    {
        Path = path;
        this.file = file;
        Index = JsonSerializer.Deserialize(Read(DrawingIndex.EntryName), DrawingJson.Default.DrawingIndex)!;
    }

    public string Path { get; }
    public DrawingIndex Index { get; }

    /// <summary>Where a point, or a layer's pivot, lies from the drawing's origin, in drawing units.</summary>
    public Vector2? PlaceOf(string id) => (Index.Points.GetValueOrDefault(id) ?? Index.Layers.GetValueOrDefault(id)?.Pivot) is { } at ? new Vector2(at) : null;

    public Sprite MakeSprite(BakedLayer layer)
    {
        var unitsPerWorldUnit = Index.UnitsPerWorldUnit * layer.Scale;
        var texture = new Texture(layer.Width, layer.Height, () => ReadNative(layer.Hash)) { PixelsPerUnit = layer.Density * unitsPerWorldUnit };
        var pivot = new Vector2(layer.Pivot);
        return new Sprite(texture, new Vector2(0.5f) + (pivot - new Vector2(layer.Centre)) * layer.Density / texture.Size)
        {
            Name = layer.Name,
            NativeSize = texture.Size / layer.Density,
            Border = layer.Slice is [var left, var top, var right, var bottom] ? new Sides(left, top, right, bottom) : default,
            Outline = layer.Outline?.Chunk(2).Select(corner => (new Vector2(corner) - pivot) / unitsPerWorldUnit).ToArray(),
        };
    }

    private byte[] Read(string name)
    {
        using var zip = ZipFile.OpenRead(file);
        var entry = Entry(zip, name);
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// A layer's picture file, outside the managed heap: most are large objects, read again each time that they are decoded,
    /// and a pooled buffer would be kept by every thread that decodes.
    /// </summary>
    private unsafe SKData ReadNative(string name)
    {
        using var zip = ZipFile.OpenRead(file);
        var entry = Entry(zip, name);
        using var stream = entry.Open();
        var data = SKData.Create(entry.Length);
        try
        {
            stream.ReadExactly(new Span<byte>((void*)data.Data, (int)data.Size));
            return data;
        }
        catch
        {
            data.Dispose();
            throw;
        }
    }

    private ZipArchiveEntry Entry(ZipArchive zip, string name) => zip.GetEntry(name) ?? throw new IOException($"{file} changed while the game was running");
}
