/*
 * Turns each .sound recipe into a .wav of the same name, in parallel, and skips a wave newer than
 * both its recipe and this assembly. Bake performs one recipe line by line and returns null or an
 * error line, which BakeAll gathers in a queue that the threads share. Waves left without a recipe
 * are deleted last.
 */
using System.Collections.Concurrent;

namespace Glimora.Bake.Sounds;

/// <summary>Bakes each recipe that changed into a wave file.</summary>
internal static class SoundBaker
{
    private const string Folder = "Sounds";

    /// <returns>What went wrong, in the form that build tools show as errors.</returns>
    public static IReadOnlyCollection<string> BakeAll(string resources, string baked)
    {
        var output = Directory.CreateDirectory(Path.Combine(baked, Folder)).FullName;
        var waves = Directory.GetFiles(Path.Combine(resources, Folder), "*.sound")
            .ToDictionary(file => file, file => Path.Combine(output, Path.GetFileNameWithoutExtension(file) + ".wav"));
        var synthesiserBuilt = File.GetLastWriteTimeUtc(typeof(SoundBaker).Assembly.Location);
        var errors = new ConcurrentQueue<string>();

        Parallel.ForEach(waves, wave =>
        {
            // A missing file reads as the year 1601, so a wave not yet made counts as outdated.
            var made = File.GetLastWriteTimeUtc(wave.Value);
            var upToDate = made > File.GetLastWriteTimeUtc(wave.Key) && made > synthesiserBuilt;
            if (!upToDate && Bake(wave.Key, wave.Value) is { } error)
            {
                errors.Enqueue(error);
            }
        });

        foreach (var orphan in Directory.GetFiles(output, "*.wav").Except(waves.Values))
        {
            File.Delete(orphan);
        }
        return errors;
    }

    private static string? Bake(string file, string waveFile)
    {
        var recipe = new Recipe();
        // An error from Finish, after the loop, carries the number of the last line.
        var lineNumber = 0;
        try
        {
            foreach (var line in File.ReadLines(file))
            {
                lineNumber++;
                if (!string.IsNullOrWhiteSpace(line) && !line.StartsWith('#'))
                {
                    recipe.Perform(new RecipeLine(line));
                }
            }
            var track = recipe.Finish();
            // Written under another name and then moved, so that a bake cut short leaves no
            // fresh-looking wave for the next run to skip.
            var draft = waveFile + ".new";
            track.WriteWave(File.Create(draft));
            File.Move(draft, waveFile, overwrite: true);
            return null;
        }
        catch (FormatException error)
        {
            return $"{file}({lineNumber}): error BAKE: {error.Message}";
        }
    }
}
