/*
 * Keeps settings in memory as doubles and strings and saves the whole set to one file. The
 * constructor loads that file; afterwards getters and setters touch only the dictionary, under a
 * lock on it. The first change of a burst hands Encode to the writer, and Encode waits briefly
 * before it copies out all values, so the rest of the burst needs no write of its own.
 */
using System.Text.Json;

namespace Glimora.Engine;

/// <summary>Whole numbers, floats and texts by key, kept as one flat JSON object. Every change is written within moments.</summary>
public sealed class PreferenceStore
{
    /// <summary>Changes come in bursts; a short wait lets one write take them all.</summary>
    private static readonly TimeSpan Gathering = TimeSpan.FromMilliseconds(15);

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly BackgroundWriter writer;
    private readonly string path;
    /// <summary>
    /// Guarded by the lock on values. True from the queueing of a write until Encode takes its
    /// snapshot.
    /// </summary>
    private bool writeIsDue;

    public PreferenceStore(string path, Logger log)
    {
        this.path = path;
        writer = new BackgroundWriter(log);
        try
        {
            Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException || SafeFile.IsDiskTrouble(error))
        {
            // Reading may fail halfway, so entries already taken from the damaged file are dropped
            // too.
            values.Clear();
            SafeFile.SetAside(path, error.Message, log);
        }
    }

    public bool Has(string key) => Get(key) != null;

    /// <summary>
    /// Numbers are held as doubles, so a stored 2.9 gives 2; a text or a number beyond the int
    /// range gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Get(key) is double and >= int.MinValue and <= int.MaxValue and var number ? (int)(double)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Get(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>
    /// JSON has no NaN or infinity, and the JSON writer would throw on them.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0.0);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => Set(key, null);

    /// <summary>Waits until every change is on disk.</summary>
    public void Settle() => writer.Settle();

    private object? Get(string key)
    {
        lock (values)
        {
            return values.GetValueOrDefault(key);
        }
    }

    private void Set(string key, object? value)
    {
        lock (values)
        {
            // An equal value, or deleting a missing key, causes no write. SetInt(1) after
            // SetFloat(1) counts as equal, as both store the double 1.
            if (Equals(values.GetValueOrDefault(key), value))
            {
                return;
            }
            if (value == null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
            if (!writeIsDue)
            {
                writeIsDue = true;
                writer.Write(path, Encode);
            }
        }
    }

    private void Read()
    {
        if (!File.Exists(path))
        {
            return;
        }
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // GetDouble throws on true, null, arrays and objects, which the constructor treats as
            // damage, like a number too large for a double.
            values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()!
                : member.Value.GetDouble() is var number && double.IsFinite(number) ? number
                : throw new FormatException($"{member.Name} is out of range");
        }
    }

    private byte[] Encode()
    {
        // Waits before taking the lock, so that getters and setters are not held up meanwhile.
        Thread.Sleep(Gathering);
        var bytes = new MemoryStream();
        lock (values)
        {
            // Cleared under the same lock as the snapshot: an earlier change is in these bytes, a
            // later one queues a new write.
            writeIsDue = false;
            // Disposed at the end of the lock block, which flushes the JSON into bytes before
            // ToArray reads them.
            using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
