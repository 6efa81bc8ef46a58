/*
 * Checks that a second bake of an unchanged drawing leaves the baked files untouched. The sources
 * and the results have separate temporary folders, made anew for the test and deleted in Dispose.
 */
using Glimora.Bake.Drawings;

namespace Glimora.Bake.Tests;

public sealed class BakeAllTests : IDisposable
{
    private readonly string resources = Directory.CreateTempSubdirectory("glimora-resources-").FullName;
    private readonly string baked = Directory.CreateTempSubdirectory("glimora-baked-").FullName;

    [Fact]
    public void ABakeWithNothingToDoWritesNothing()
    {
        // Running games read the baked files while a package's build bakes again.
        File.WriteAllText(Path.Combine(resources, "Dot.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
              <g id="Dot" data-path="Texture/Dot"><circle cx="10" cy="10" r="8" fill="#f0467f"/></g>
            </svg>
            """);
        Assert.Empty(DrawingBaker.BakeAll(resources, baked));
        var files = Directory.GetFiles(baked, "*", SearchOption.AllDirectories);
        // Shows that the first bake did write something; with no files, the last assertion would
        // pass without checking any.
        Assert.Contains(files, file => file.EndsWith("aliases.json", StringComparison.Ordinal));
        // A rewrite with equal bytes would not show in the contents, so the times are set back to
        // 1970, and any write moves them forward.
        Array.ForEach(files, file => File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch));

        Assert.Empty(DrawingBaker.BakeAll(resources, baked));
        Assert.All(files, file => Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(file)));
    }

    public void Dispose()
    {
        Directory.Delete(resources, recursive: true);
        Directory.Delete(baked, recursive: true);
    }
}
