/*
 * Builds a small package with a list of its files, harms it in one way and checks which fault
 * PackageFiles.Fault reports, null meaning none. The constructor runs anew for each case, so each
 * harm meets a whole package, and Dispose removes it.
 */
namespace Glimora.Desktop.Tests;

public sealed class PackageFilesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glimora-package-").FullName;

    public PackageFilesTests()
    {
        string[] files = ["Glimora.dll", "Resources/Project.yaml", "Baked/Art/Face für zwei.drawing"];
        foreach (var (file, index) in files.Select((file, index) => (file, index)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
            // The files get 10, 20 and 30 bytes by position, the sizes that the expected messages
            // name.
            File.WriteAllBytes(Path.Combine(folder, file), new byte[10 * (index + 1)]);
        }
        // A line holds the size, a space and the path, as in "30 Baked/Art/Face für zwei.drawing".
        // The path has spaces of its own, so only the first one separates.
        File.WriteAllLines(Path.Combine(folder, PackageFiles.ListName), files.Select(file => $"{new FileInfo(Path.Combine(folder, file)).Length} {file}"));
    }

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("delete Baked/Art/Face für zwei.drawing", "Baked/Art/Face für zwei.drawing is missing")]
    [InlineData("cut Glimora.dll", "Glimora.dll is damaged: it has 4 bytes instead of 10")]
    [InlineData("cut Baked/Art/Face für zwei.drawing", "Baked/Art/Face für zwei.drawing is damaged: it has 4 bytes instead of 30")]
    [InlineData("edit Resources/Project.yaml", null)]
    [InlineData("delete Resources/Project.yaml", "Resources/Project.yaml is missing")]
    [InlineData("garble files.txt", "files.txt is damaged")]
    [InlineData("delete files.txt", "files.txt is missing")]
    public void AHarmedPackageNamesTheFile(string harm, string? fault)
    {
        // The path is all that follows the first space. "nothing" has none, so IndexOf gives -1,
        // the whole word becomes the name, and no case below touches a file.
        var file = Path.Combine(folder, harm[(harm.IndexOf(' ') + 1)..]);
        switch (harm.Split(' ')[0])
        {
            case "delete":
                File.Delete(file);
                break;
            case "cut":
                File.WriteAllBytes(file, new byte[4]);
                break;
            case "edit":
                // The file outgrows its listed 20 bytes, yet no fault is expected: players may
                // edit this one, though it must exist.
                File.AppendAllText(file, "# a player's note\n");
                break;
            case "garble":
                // This line has no size, so the list itself counts as damaged.
                File.AppendAllText(file, "Glimora.exe\n");
                break;
        }
        Assert.Equal(fault, PackageFiles.Fault(folder));
    }

    /// <summary>
    /// An empty folder without a list has no fault, while the package above is faulty once its list
    /// is deleted. A missing list alone therefore cannot decide the answer.
    /// </summary>
    [Fact]
    public void AProgramRunWhereItWasBuiltHasNoList() =>
        Assert.Null(PackageFiles.Fault(Directory.CreateDirectory(Path.Combine(folder, "bin")).FullName));

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
