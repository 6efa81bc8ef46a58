/*
 * Compares the drawings and modules committed to the repository with what the code draws now, and
 * names the script to run when they differ.
 */
using System.Runtime.CompilerServices;

namespace Glimora.Faces.Tests;

public class CharacterTests
{
    [Fact]
    public void EveryCommittedDrawingIsWhatItsCharacterDraws()
    {
        var writer = new FaceWriter(RepositoryRoot());

        var stale = Character.All().Where(character => !writer.IsCurrent(character)).Select(character => character.Name);

        Assert.True(!stale.Any(), $"run scripts/faces.sh for {string.Join(", ", stale)}");
    }

    [Fact]
    public void TheCommittedModulesAreWhatTheCatalogueDraws() =>
        Assert.True(new ModuleWriter(new FaceWriter(RepositoryRoot())).IsCurrent(), $"run scripts/faces.sh {Variant.FaceType}");

    /// <summary>
    /// The compiler fills in this source file's path, and two folders up from its own is the root;
    /// moving the file to another depth breaks that.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string file = "") => Path.GetFullPath("../..", Path.GetDirectoryName(file)!);
}
