/*
 * Turns a folder tree of SVG drawings into one zip pack per drawing, plus a file that maps layer
 * aliases to their drawing and layer. Work is skipped at two levels: a pack whose source hash
 * still matches is left alone, and in an outdated pack the layers whose own hash matches keep
 * their earlier picture. Pictures pass between reading, baking and writing in a dictionary keyed
 * by layer hash, which is also the entry name in the pack. Drawings and their layers are baked in
 * parallel, and errors are collected instead of stopping the run.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Glimora.Engine;
using SkiaSharp;

namespace Glimora.Bake.Drawings;

/// <summary>Bakes each drawing into a pack of trimmed layers, rendering only the layers that changed.</summary>
internal static class DrawingBaker
{
    /// <summary>Raise this when the same source should bake differently.</summary>
    private const string Revision = "4";

    /// <summary>
    /// Spacing of the points sampled along a curved outline, in the drawing's own units.
    /// </summary>
    private const float OutlineStep = 12;

    /// <returns>What went wrong, in the form that build tools show as errors.</returns>
    public static IReadOnlyCollection<string> BakeAll(string resources, string baked)
    {
        Directory.CreateDirectory(baked);
        var errors = new ConcurrentQueue<string>();
        var aliases = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // The name is the path below the resources folder without extension and with forward
        // slashes, so Face\eye.svg becomes Face/eye on Windows as well.
        var packs = Directory.GetFiles(resources, "*.svg", SearchOption.AllDirectories)
            .ToDictionary(file => file, file => Path.ChangeExtension(Path.GetRelativePath(resources, file), null).Replace('\\', '/'));
        string PackFile(string path) => Path.GetFullPath(path + DrawingIndex.Extension, baked);

        // Without buffering, each worker takes one drawing at a time, so a slow drawing does not
        // hold back others queued behind it.
        Parallel.ForEach(Partitioner.Create(packs, EnumerablePartitionerOptions.NoBuffering), pack =>
        {
            try
            {
                var index = Bake(pack.Key, PackFile(pack.Value));
                // Several workers reach this point at once and the dictionary is not thread-safe.
                // Its ordinal sorting makes the alias file independent of which drawing finishes
                // first.
                lock (aliases)
                {
                    foreach (var (id, layer) in index.Layers.Where(layer => layer.Value.Alias != null))
                    {
                        // Add throws on an alias that is already taken, and the catch below
                        // reports it against whichever drawing came second.
                        aliases.Add(layer.Alias!, $"{pack.Value}#{id}");
                    }
                }
            }
            catch (Exception error)
            {
                // The parallel layer query wraps failures in an AggregateException; the first
                // inner one names the layer and its line.
                errors.Enqueue($"{pack.Key}: error BAKE: {(error is AggregateException ? error.InnerException! : error).Message}");
            }
        });

        // Compares with all drawings found, not only those that baked, so a drawing with an error
        // keeps its earlier pack.
        foreach (var orphan in Directory.GetFiles(baked, "*" + DrawingIndex.Extension, SearchOption.AllDirectories).Except(packs.Values.Select(PackFile)))
        {
            File.Delete(orphan);
        }

        // Games and tests may be reading it while a package is built: a file rewritten to the same text can be read half-written.
        var aliasFile = Path.Combine(baked, DrawingIndex.AliasFile);
        var aliasText = JsonSerializer.Serialize(aliases, DrawingJson.Default.SortedDictionaryStringString);
        if (!File.Exists(aliasFile) || File.ReadAllText(aliasFile) != aliasText)
        {
            File.WriteAllText(aliasFile, aliasText);
        }
        return errors;
    }

    private static DrawingIndex Bake(string file, string packFile)
    {
        // Imported files are part of the hash, so editing a shared definition makes each drawing
        // that imports it out of date.
        var sourceHash = Hash(string.Concat(Drawing.SourceFiles(file).Select(File.ReadAllText)));
        var pictures = new ConcurrentDictionary<string, byte[]>();
        // Must come before the layers are baked: it also fills the dictionary with the pictures
        // that unchanged layers will reuse.
        var earlier = ReadPack(packFile, sourceHash, pictures);
        if (earlier.SourceHash == sourceHash)
        {
            return earlier;
        }

        var drawing = Drawing.Load(file);
        var index = new DrawingIndex { SourceHash = sourceHash, UnitsPerWorldUnit = drawing.UnitsPerWorldUnit };
        // AsOrdered keeps the layers in the drawing's order although they finish in any order. The
        // query only runs, and only throws, in the loop below.
        var layers = drawing.Layers.AsParallel().AsOrdered().Select(layer => (Id: layer.Get("id")!, Baked: BakeLayer(drawing, layer, earlier, pictures)));
        foreach (var (id, layer) in layers)
        {
            index.Layers.Add(id, layer);
        }
        foreach (var point in drawing.Points)
        {
            index.Points.Add(point.Get("id")!, drawing.FromOrigin(point.Get("cx", 0), point.Get("cy", 0)));
        }
        WritePack(packFile, index, pictures);
        return index;
    }

    private static BakedLayer BakeLayer(Drawing drawing, XElement layer, DrawingIndex earlier, ConcurrentDictionary<string, byte[]> pictures)
    {
        var id = layer.Get("id")!;
        try
        {
            var document = drawing.ToSvg(layer);
            var density = layer.Get("data-density", drawing.Density);
            var outline = Outline(drawing, layer);
            // Density and origin may be set on the root and fill-less outlines are removed from
            // the document, so they are hashed separately. Leaving one out would let a stale layer
            // pass as unchanged.
            var hash = Hash($"{id} {density} {drawing.Origin} {string.Join(' ', outline ?? [])} {document}");
            // The earlier picture is already in the dictionary, because ReadPack loads the
            // pictures whenever the source hash differs.
            if (earlier.Layers.GetValueOrDefault(id) is { } unchanged && unchanged.Hash == hash)
            {
                return unchanged;
            }

            using var renderer = new LayerRenderer(document, drawing.Area);
            // A fixed frame overrides trimming; otherwise the picture is cut to what the layer
            // covers.
            var frame = layer.GetNumbers("data-frame") is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : renderer.CoveredArea();
            using var bitmap = renderer.Render(frame, density);
            pictures[hash] = LayerRenderer.EncodePng(bitmap);
            var centre = drawing.FromOrigin(frame.MidX, frame.MidY);
            return new BakedLayer
            {
                Hash = hash,
                Name = layer.Get("data-name") ?? id,
                Alias = layer.Get("data-path"),
                Width = bitmap.Width,
                Height = bitmap.Height,
                Density = density,
                Scale = layer.Get("data-scale", 1),
                Centre = centre,
                Pivot = layer.GetNumbers("data-pivot") is [var pivotX, var pivotY] ? drawing.FromOrigin(pivotX, pivotY) : centre,
                Slice = layer.GetNumbers("data-slice"),
                Outline = outline,
            };
        }
        catch (Exception error)
        {
            // Adds the layer and line that the inner message lacks; BakeAll puts the file name in
            // front.
            throw new FormatException($"layer {id} (line {((IXmlLineInfo)layer).LineNumber}): {error.Message}");
        }
    }

    private static float[]? Outline(Drawing drawing, XElement layer)
    {
        // Only direct children of the layer are searched, and the first one marked is used.
        if (layer.Elements().FirstOrDefault(element => element.Get("data-outline") != null) is not { } shape)
        {
            return null;
        }
        using var path = SvgText.ParsePath(shape.Get("d"));
        // The path is measured as closed, so the stretch from its last point back to its first
        // counts too.
        using var measure = new SKPathMeasure(path, true);
        // A length of 240 gives 20 points, while 60 would give 5 and is raised to 8.
        var steps = Math.Max(8, (int)(measure.Length / OutlineStep));
        // A path of straight lines keeps its own corners, which sampling could cut off. Sampling
        // stops one step short of the full length, where a closed path is back at its start: 240
        // gives 0, 12 and so on up to 228.
        var points = path.SegmentMasks == SKPathSegmentMask.Line ? path.Points : Enumerable.Range(0, steps).Select(i => measure.GetPosition(i * measure.Length / steps));
        return [.. points.SelectMany(point => drawing.FromOrigin(point.X, point.Y))];
    }

    /// <summary>The pack's index; its pictures are read only if the pack is out of date, for the layers that are not.</summary>
    private static DrawingIndex ReadPack(string packFile, string sourceHash, ConcurrentDictionary<string, byte[]> pictures)
    {
        if (!File.Exists(packFile))
        {
            return new DrawingIndex();
        }
        using var zip = ZipFile.OpenRead(packFile);
        var index = JsonSerializer.Deserialize(zip.GetEntry(DrawingIndex.EntryName)!.Open(), DrawingJson.Default.DrawingIndex)!;
        // The condition ignores the layer, so this loads all pictures or none. For a pack that is
        // up to date, Bake returns at once and needs none.
        foreach (var layer in index.Layers.Values.Where(_ => index.SourceHash != sourceHash))
        {
            var entry = zip.GetEntry(layer.Hash)!;
            using var stream = entry.Open();
            stream.ReadExactly(pictures[layer.Hash] = new byte[entry.Length]);
        }
        return index;
    }

    private static void WritePack(string packFile, DrawingIndex index, ConcurrentDictionary<string, byte[]> pictures)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(packFile)!);
        var draft = packFile + ".new";
        // The block has to end before the move, because the archive writes its directory of
        // entries only on disposal.
        using (var zip = new ZipArchive(File.Create(draft), ZipArchiveMode.Create))
        {
            void Add(string name, byte[] bytes)
            {
                // The pictures are PNG and already compressed. An archive being created allows one
                // open entry at a time, so each stream is closed before the next is made.
                using var stream = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                stream.Write(bytes);
            }

            Add(DrawingIndex.EntryName, JsonSerializer.SerializeToUtf8Bytes(index, DrawingJson.Default.DrawingIndex));
            foreach (var layer in index.Layers.Values)
            {
                Add(layer.Hash, pictures[layer.Hash]);
            }
        }
        // The finished draft replaces the pack in one step, so a failure while writing leaves the
        // earlier pack whole.
        File.Move(draft, packFile, overwrite: true);
    }

    /// <summary>
    /// The revision goes into source and layer hashes alike, so raising it makes packs and layers
    /// out of date together.
    /// </summary>
    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Revision + text)))[..24];
}
