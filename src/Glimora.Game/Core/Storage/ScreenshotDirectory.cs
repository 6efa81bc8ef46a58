using System.Text.Json;

namespace Glimora.Game;

/// <summary>The album's store. Its file holds every picture and grows large, so it is read and written off the frame.</summary>
public sealed class ScreenshotDirectory : DataAsset
{
    public Data mydata = new();

    private Task<(Data Data, HashSet<DataInfo> Unreadable)?>? reading;
    private bool isRead;

    // Stored entries whose picture is damaged: shown nowhere, yet kept in the file.
    private HashSet<DataInfo> unreadable = [];

    // Entries are only ever added, so their number tells whether anything changed.
    private int storedCount;

    /// <summary>The pictures, oldest first. The first use waits for the file to be read.</summary>
    public List<DataInfo> Entries
    {
        get
        {
            if (!isRead)
            {
                Read();
            }
            return mydata.dataInfos;
        }
    }

    private string FilePath => $"{Host.DataFolder}/{Name}.json";

    /// <summary>Starts reading in the background, unless that has been done in this run.</summary>
    public void ReadAhead()
    {
        if (!isRead)
        {
            reading ??= StartReading();
        }
    }

    /// <returns>Whether there was an album to read. If not, the entries stay as they are.</returns>
    public bool Read()
    {
        var stored = (reading ?? StartReading()).GetAwaiter().GetResult();
        (reading, isRead) = (null, true);
        (mydata, unreadable) = stored ?? (mydata, unreadable);
        storedCount = stored?.Data.dataInfos.Count ?? 0;
        return stored != null;
    }

    /// <summary>Whether the entry's picture was found damaged when the file was read.</summary>
    public bool IsUnreadable(DataInfo entry) => unreadable.Contains(entry);

    public void Save()
    {
        if (isRead && mydata.dataInfos.Count != storedCount)
        {
            storedCount = mydata.dataInfos.Count;
            var snapshot = new Data { dataInfos = [.. mydata.dataInfos] };
            Files.Write(FilePath, file => Json.Write(file, snapshot, indented: true));
        }
    }

    private Task<(Data, HashSet<DataInfo>)?> StartReading()
    {
        var (path, log) = (FilePath, Log);
        if (File.Exists(path))
        {
            // A worker, so that a host that steps faster than real time can keep the read in step.
            var read = new TaskCompletionSource<(Data, HashSet<DataInfo>)?>(TaskCreationOptions.RunContinuationsAsynchronously);
            Workers.Start(() => Complete(read, () => Parse(path, log)), _ => { });
            return read.Task;
        }
        Files.Write(path, () => []);
        return Task.FromResult<(Data, HashSet<DataInfo>)?>(null);
    }

    /// <summary>Whatever happens, and whether or not the game has been booted anew meanwhile.</summary>
    private static bool Complete<T>(TaskCompletionSource<T> outcome, Func<T> work)
    {
        try
        {
            return outcome.TrySetResult(work());
        }
        catch (Exception error)
        {
            return outcome.TrySetException(error);
        }
    }

    /// <summary>Whether <see cref="Entries"/> can be had without waiting for the file.</summary>
    public bool IsReady => isRead || reading is { IsCompleted: true };

    private static (Data, HashSet<DataInfo>)? Parse(string path, Logger log)
    {
        try
        {
            using var file = File.OpenRead(path);
            var data = file.Length == 0 ? new Data() : Json.Read<Data>(file);
            if (data?.dataInfos?.Contains(null!) != false)
            {
                throw new JsonException("it holds no list of pictures");
            }

            // The header of a picture can be sound while the rest is not, and only decoding tells.
            var unreadable = data.dataInfos.Where(entry => entry.bytes is not { } png || !Texture.IsWhole(png)).ToHashSet();
            foreach (var entry in unreadable)
            {
                log.Error($"The album's picture {entry.dataID} is damaged, and is not shown.");
            }
            return (data, unreadable);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskTrouble(error))
        {
            SafeFile.SetAside(path, error.Message, log);
            return null;
        }
    }
}
