/*
 * Exercises the preference store, the file writers and the JSON reader against real files in a
 * data folder. Most store tests set values or plant a file, call Restart so that the getters
 * answer from what was read back from disk, and compare. Writes may run in the background, so a
 * test either settles them or polls before it looks at the folder. Failures are provoked with real
 * obstacles, such as a folder where a file should go, and are then looked for in the log or as
 * exceptions. The small types at the end only feed the JSON tests.
 */
using System.Runtime;
using System.Text;
using System.Text.Json;

namespace Glimora.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private string StoreFile => Path.Combine(DataFolder, "preferences.json");

    [Fact]
    public void ValuesSurviveARestart()
    {
        // The extremes show up any loss in the text form: 1f / 3 has no finite decimal, so it
        // compares equal only if enough digits are written, and the string needs escaping as well
        // as UTF-8.
        Preferences.SetInt("least", int.MinValue);
        Preferences.SetFloat("third", 1f / 3);
        Preferences.SetString("名前", "\"quoted\"\n🌸");
        Preferences.SetString("gone", "soon");
        Preferences.Delete("gone");

        Restart();
        Assert.Equal((int.MinValue, 1f / 3, "\"quoted\"\n🌸"), (Preferences.GetInt("least"), Preferences.GetFloat("third"), Preferences.GetString("名前")));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void AChangeReachesTheDiskByItselfAndTheFileIsNeverTorn()
    {
        // Nothing here settles or quits, so each level can only arrive through a write the store
        // starts itself. The poll parses the whole file, about 100 kB, while a write may be going
        // on; a half-written file would throw out of the parser and fail the test.
        for (var level = 1; level <= 10; level++)
        {
            Preferences.SetString("ballast", new string('x', 100_000 + level));
            Preferences.SetInt("level", level);
            Assert.True(SpinWait.SpinUntil(() => StoredLevel() == level, TimeSpan.FromSeconds(10)));
        }

        int StoredLevel() => File.Exists(StoreFile) && JsonElement.Parse(File.ReadAllBytes(StoreFile)).TryGetProperty("level", out var stored) ? stored.GetInt32() : 0;
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 12, \"lev")]
    [InlineData("\0\0\0\u00ff garbage")]
    [InlineData("[12]")]
    [InlineData("{\"coins\": 12, \"level\": {}}")]
    [InlineData("{\"coins\": 1e999}")]
    [InlineData("{\"coins\": 12, \"name\": \"\\ud800\"}")]
    public void ADamagedStoreIsSetAsideAndReported(string damage)
    {
        File.WriteAllText(StoreFile + ".damaged1", "from an earlier accident");
        File.WriteAllText(StoreFile, damage, Encoding.Latin1);
        Restart();
        // Several of the damaged texts hold a readable "coins": 12 before the bad place. It must
        // be absent all the same: a store is taken whole or not at all.
        Assert.False(Preferences.Has("coins"));
        Assert.Contains("set aside", Assert.Single(Logged(LogLevel.Error)));

        Preferences.SetInt("coins", 1);
        Restart();
        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged2", Encoding.Latin1));
    }

    [Fact]
    public void AValueOfTheWrongKindOrSizeReadsAsAbsent()
    {
        File.WriteAllText(StoreFile, """{"word": "five", "huge": 1e300, "number": 5}""");
        Restart();
        // 1e300 is a valid JSON number but fits neither an int nor a float, so both getters fall
        // back to the given default, just as they do for a value of another kind.
        Assert.Equal((7, 7, 7f, "none"), (Preferences.GetInt("word", 7), Preferences.GetInt("huge", 7), Preferences.GetFloat("huge", 7), Preferences.GetString("number", "none")));
    }

    [Fact]
    public void ADiskThatRefusesAWriteIsLoggedKeepsTheOldFileAndIsTriedAgainOnQuitting()
    {
        Preferences.SetInt("coins", 1);
        Preferences.Settle();

        // Permissions would not stop a test that runs as root; a folder in the draft's place does.
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");
        Preferences.SetInt("coins", 2);
        Preferences.Settle();
        Step();
        Assert.Equal(2, Preferences.GetInt("coins"));
        Assert.Contains(Logged(LogLevel.Error), line => line.Contains("could not write"));
        // Memory and disk differ at this point: the getter answers 2 while the file still holds
        // the last value that was written completely.
        Assert.Contains("\"coins\": 1", File.ReadAllText(StoreFile));

        // Deleting without recursion works only on an empty folder. Nothing sets the coins again
        // afterwards, so the 2 read after the restart must come from a repeated attempt at the
        // failed write.
        obstacle.Delete();
        Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWriteThatFailsLeavesNeitherADraftNorAChange(bool inTheBackground)
    {
        var path = Path.Combine(DataFolder, "album.json");
        File.WriteAllText(path, "old");
        void FillUntilTheDiskIsFull(Stream stream)
        {
            stream.Write(new byte[100_000]);
            throw new IOException("No space left on device");
        }

        // A background write has no caller to throw to, so its failure is looked for in the log
        // once the writes have settled; a direct write passes on the very exception of the
        // callback.
        if (inTheBackground)
        {
            Files.Write(path, FillUntilTheDiskIsFull);
            Files.Settle();
            Assert.Contains(Logged(LogLevel.Error), line => line.Contains("No space left"));
        }
        else
        {
            Assert.Throws<IOException>(() => SafeFile.Write(path, FillUntilTheDiskIsFull));
        }

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(DataFolder));
    }

    /// <summary>
    /// Here the draft itself is written without trouble and only the last step, moving it over the
    /// target, fails. The cleanup has to cover that step too.
    /// </summary>
    [Fact]
    public void ADraftThatCannotTakeTheFilesPlaceIsRemoved()
    {
        // Root may rename over anything but a folder.
        var path = Directory.CreateDirectory(Path.Combine(DataFolder, "Screenshot1.png")).FullName;
        File.WriteAllText(Path.Combine(path, "inside"), "");

        Assert.ThrowsAny<IOException>(() => SafeFile.Write(path, [1, 2, 3]));
        Assert.False(File.Exists(path + ".new"));
    }

    [Fact]
    public void RecordsMapByExactNameAndBadBytesAreAJsonError()
    {
        // "Title" differs from the field in case only and is ignored like "unknown", so the title
        // keeps its initial value. Bytes travel as a list of numbers, not as base64 text.
        var read = Json.Read<Photo>("""{"Title": "wrong case", "bytes": [0, 255], "unknown": 1}""")!;
        Assert.Equal("""{"title":"untitled","bytes":[0,255]}""", Json.Write(read));
        Assert.All(["[256]", "[\"a\"]", "[1, 2"], bytes => Assert.ThrowsAny<JsonException>(() => Json.Read<Photo>($$"""{"bytes": {{bytes}}}""")));
    }

    [Fact]
    public void APreparedRecordIsReadWithoutCompilingAnythingInTheReadingThread()
    {
        // Compiled methods are counted per thread, so the preparation runs in a thread of its own
        // and its compiling does not show in the counts below. Join makes sure it is finished
        // before the first reading.
        var preparing = new Thread(() => Json.Prepare(typeof(Kit<Tint>)));
        preparing.Start();
        preparing.Join();

        // What the first read of any record with an enumeration needs is then counted against neither.
        CompiledReading<Kit<Fade>>();
        var compiled = (Prepared: CompiledReading<Kit<Tint>>(), Unprepared: CompiledReading<Kit<Shade>>());
        // This is the control: if the counter saw no compiling for the unprepared type, the zero
        // for the prepared one would prove nothing.
        Assert.True(compiled.Unprepared > 0, $"{compiled}");
        Assert.Equal(0, compiled.Prepared);
    }

    /// <summary>Reads a record whose list holds a record, with an enumeration in each.</summary>
    private static long CompiledReading<T>()
        where T : class
    {
        const string Text = """{"mark": 1, "marks": [{"mark": 1, "name": "a", "count": 2}]}""";
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.NotNull(Json.Read<T>(Text));
        Assert.NotNull(Json.ReadExact<T>(Text));
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    /// <summary>
    /// Tint, Shade and Fade are alike but must stay separate types. Generic code over a value type
    /// is compiled for each type argument, so preparing Kit&lt;Tint&gt; leaves Kit&lt;Shade&gt;
    /// still to be compiled, and Fade can take the shared first costs.
    /// </summary>
    public enum Tint
    {
        Rose,
        Plum,
    }

    public enum Shade
    {
        Light,
        Dark,
    }

    public enum Fade
    {
        Bright,
        Dim,
    }

    public sealed class Marked<T>
        where T : struct, Enum
    {
        public T mark;
        public string? name;
        public int count;
    }

    public sealed class Kit<T>
        where T : struct, Enum
    {
        public T mark;
        public List<Marked<T>> marks = [];
    }

    public sealed class Photo
    {
        public string title = "untitled";
        public byte[] bytes = [];
    }
}
