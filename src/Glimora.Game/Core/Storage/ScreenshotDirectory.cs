using System.Text.Json;

namespace Glimora.Game;

/// <summary>The album's store. Its file holds every picture and grows large, so it is read and written off the frame.</summary>
public sealed class ScreenshotDirectory : DataAsset
{
    public Data mydata = new();

    private Task<Data?>? reading;
    private bool isRead;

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
        mydata = stored ?? mydata;
        storedCount = stored?.dataInfos.Count ?? 0;
        return stored != null;
    }

    public void Save()
    {
        if (isRead && mydata.dataInfos.Count != storedCount)
        {
            storedCount = mydata.dataInfos.Count;
            var snapshot = new Data { dataInfos = [.. mydata.dataInfos] };
            Files.Write(FilePath, file => Json.Write(file, snapshot, indented: true));
        }
    }

    private Task<Data?> StartReading()
    {
        var (path, log) = (FilePath, Log);
        if (File.Exists(path))
        {
            return Task.Run(() => Parse(path, log));
        }
        Files.Write(path, () => []);
        return Task.FromResult<Data?>(null);
    }

    private static Data? Parse(string path, Logger log)
    {
        try
        {
            using var file = File.OpenRead(path);
            var data = file.Length == 0 ? new Data() : Json.Read<Data>(file);
            return data?.dataInfos?.Contains(null!) == false ? data : throw new JsonException("it holds no list of pictures");
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskTrouble(error))
        {
            SafeFile.SetAside(path, error.Message, log);
            return null;
        }
    }
}
