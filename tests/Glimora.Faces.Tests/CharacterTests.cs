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

    private static string RepositoryRoot([CallerFilePath] string file = "") => Path.GetFullPath("../..", Path.GetDirectoryName(file)!);
}
