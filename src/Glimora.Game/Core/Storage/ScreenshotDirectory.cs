using System.Text;
using System.Text.Json;

namespace Glimora.Game;

/// <summary>
/// The album's store. Its file holds every picture and grows large, so it is read and written off the frame, and its pictures
/// are held only while the album is shown.
/// </summary>
public sealed class ScreenshotDirectory : DataAsset
{
    public Data mydata = new();

    private Task<(Data Data, HashSet<DataInfo> Unreadable)?>? reading;
    private bool isRead;

    // Stored entries whose picture is damaged: shown nowhere, yet kept in the file.
    private HashSet<DataInfo> unreadable = [];

    // Entries are only ever added, so their number tells whether anything changed.
    private int storedCount;

    // Kept while the others are let go, for the result sheet to save.
    private DataInfo? newest;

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

    /// <summary>The picture added last. It waits for the file only when no picture of the album is in memory.</summary>
    public DataInfo? Newest => isRead ? mydata.dataInfos.LastOrDefault() : newest ?? Entries.LastOrDefault();

    /// <summary>Whether <see cref="Entries"/> can be had without waiting for the file.</summary>
    public bool IsReady => isRead || reading is { IsCompleted: true };

    private string FilePath => $"{Host.DataFolder}/{Name}.json";

    /// <summary>Starts reading in the background, unless the pictures are held.</summary>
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

    /// <summary>Adds a picture unless one with its key is stored. A store that is not held adds it to its file, off the frame.</summary>
    public void Add(DataInfo entry)
    {
        if (reading != null)
        {
            // Rare: the album was opened as a face was finished. The file as being read would miss the picture.
            Read();
        }
        if (isRead)
        {
            if (mydata.dataInfos.Exists(stored => stored.dataID == entry.dataID))
            {
                Log.Error(Repeated(entry));
                return;
            }
            mydata.dataInfos.Add(entry);
            Save();
            return;
        }
        var (path, log) = (FilePath, Log);
        Files.Change(path, () => Append(path, entry, log));
        newest = entry;
    }

    /// <summary>Saves what changed and forgets the pictures, which may take tens of megabytes. The next use reads them again.</summary>
    public void LetGo()
    {
        Save();
        newest = isRead ? mydata.dataInfos.LastOrDefault() : newest;
        (mydata, unreadable, reading, isRead, storedCount) = (new Data(), [], null, false, 0);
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
        var (path, log, written, files) = (FilePath, Log, Files.Written, Files);

        // A worker, so that a host that steps faster than real time can keep the read in step.
        var read = new TaskCompletionSource<(Data, HashSet<DataInfo>)?>(TaskCreationOptions.RunContinuationsAsynchronously);
        Workers.Start(() => Complete(read, () =>
        {
            // Pictures added while the store was let go may still be on their way to the file.
            written.Wait();
            if (File.Exists(path))
            {
                return Parse(path, log);
            }
            files.Write(path, () => []);
            return null;
        }), _ => { });
        return read.Task;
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

    private static string Repeated(DataInfo entry) => $"Have data : {entry.dataID}";

    private static (Data, HashSet<DataInfo>)? Parse(string path, Logger log)
    {
        if (Stored(path, log) is not { } data)
        {
            return null;
        }

        // The header of a picture can be sound while the rest is not, and only decoding tells.
        var unreadable = data.dataInfos.Where(entry => entry.bytes is not { } png || !Texture.IsWhole(png)).ToHashSet();
        foreach (var entry in unreadable)
        {
            log.Error($"The album's picture {entry.dataID} is damaged, and is not shown.");
        }
        return (data, unreadable);
    }

    /// <summary>The file's entries; none, and the file set aside, if it is damaged.</summary>
    private static Data? Stored(string path, Logger log)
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

    /// <summary>
    /// On the writer's thread, after what was asked of the file before. The stored pictures are copied as they stand, so that
    /// adding one to a large album takes no more memory than the one.
    /// </summary>
    private static void Append(string path, DataInfo entry, Logger log)
    {
        var outline = File.Exists(path) ? Outline(path, log) : null;
        if (outline?.Keys.Contains(entry.dataID) == true)
        {
            log.Error(Repeated(entry));
            return;
        }
        if (outline is not { } list)
        {
            SafeFile.Write(path, file => Json.Write(file, new Data { dataInfos = [entry] }, indented: true));
            return;
        }

        // Indented as an entry of the list is.
        var text = Encoding.UTF8.GetString(Json.WriteUtf8(entry, indented: true)).Replace("\n", "\n    ");
        var (at, insert) = list.After is { } after ? (after, $",\n    {text}") : (list.Start, $"\n    {text}\n  ");
        SafeFile.Write(path, file =>
        {
            using var stored = File.OpenRead(path);
            CopyBytes(stored, file, at);
            file.Write(Encoding.UTF8.GetBytes(insert));
            stored.CopyTo(file);
        });
    }

    private static void CopyBytes(Stream from, Stream to, long count)
    {
        var buffer = new byte[1 << 16];
        for (int read; count > 0 && (read = from.Read(buffer, 0, (int)Math.Min(buffer.Length, count))) > 0; count -= read)
        {
            to.Write(buffer, 0, read);
        }
    }

    /// <param name="Start">Just after the list's opening bracket.</param>
    /// <param name="After">Just after its last entry; none when it is empty.</param>
    private sealed record ListOutline(long Start, long? After, HashSet<string> Keys);

    /// <summary>Where the list of entries lies in the file, read a piece at a time; none, and the file set aside, if it is damaged.</summary>
    private static ListOutline? Outline(string path, Logger log)
    {
        try
        {
            using var file = File.OpenRead(path);
            return file.Length == 0 ? null : Outline(file) ?? throw new JsonException("it holds no list of pictures");
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskTrouble(error))
        {
            SafeFile.SetAside(path, error.Message, log);
            return null;
        }
    }

    /// <summary>Checks what reading the whole file would check, but holds only a piece of it and the keys.</summary>
    private static ListOutline? Outline(Stream file)
    {
        var buffer = new byte[1 << 16];
        var state = new JsonReaderState();
        var (passed, held) = (0L, 0);
        var (start, after, keys) = (-1L, default(long?), new HashSet<string>());
        var (inList, ended) = (false, false);
        string? rootMember = null, entryMember = null;
        bool final;
        do
        {
            if (held == buffer.Length)
            {
                Array.Resize(ref buffer, buffer.Length * 2);
            }
            var read = file.Read(buffer, held, buffer.Length - held);
            final = read == 0;
            var reader = new Utf8JsonReader(buffer.AsSpan(0, held + read), final, state);
            while (reader.Read())
            {
                var (depth, token, at) = (reader.CurrentDepth, reader.TokenType, passed + reader.TokenStartIndex);
                var sound = true;
                if (depth == 1 && token == JsonTokenType.PropertyName)
                {
                    rootMember = reader.GetString();
                }
                else if (depth == 1 && rootMember == "dataInfos" && !ended)
                {
                    // The list itself: anything but a list is damage.
                    (sound, start, inList, ended) = token switch
                    {
                        JsonTokenType.StartArray => (true, at + 1, true, false),
                        JsonTokenType.EndArray => (true, start, false, true),
                        _ => (false, start, false, false),
                    };
                }
                else if (inList && depth == 2)
                {
                    sound = token is JsonTokenType.StartObject or JsonTokenType.EndObject;
                    after = token == JsonTokenType.EndObject ? at + 1 : after;
                }
                else if (inList && depth == 3 && token == JsonTokenType.PropertyName)
                {
                    entryMember = reader.GetString();
                }
                else if (inList && depth == 3)
                {
                    sound = entryMember switch
                    {
                        "dataID" or "fileName" => token is JsonTokenType.String or JsonTokenType.Null,
                        "bytes" => token is JsonTokenType.StartArray or JsonTokenType.EndArray or JsonTokenType.Null,
                        _ => true,
                    };
                    if (entryMember == "dataID" && token == JsonTokenType.String)
                    {
                        keys.Add(reader.GetString()!);
                    }
                }
                else if (inList && depth > 3 && entryMember == "bytes")
                {
                    sound = token == JsonTokenType.Number && reader.TryGetByte(out _);
                }
                if (!sound)
                {
                    return null;
                }
            }
            state = reader.CurrentState;
            var used = (int)reader.BytesConsumed;
            (passed, held) = (passed + used, held + read - used);
            Buffer.BlockCopy(buffer, used, buffer, 0, held);
        }
        while (!final);
        return ended ? new ListOutline(start, after, keys) : null;
    }
}
