/*
 * Reads the values of one request, from the query for a GET and from the form body otherwise, and
 * gives them out as checked text or numbers. Read hides the source behind a lookup function, so
 * the other methods don't care which it was. Integer and Number go through Required, and that
 * through Optional, so the length limit comes first. A bad value is thrown as a Refusal, which
 * Routes turns into the reply.
 */
using System.Globalization;
using Microsoft.Extensions.Primitives;

namespace Glimora.Server;

/// <summary>The form or query of one request. Every way of reading a value bounds it.</summary>
internal sealed class Request
{
    public const int IdLength = 64;
    public const int NameLength = 40;

    private readonly Func<string, StringValues> values;

    private Request(Func<string, StringValues> values, UploadedFile? file = null)
    {
        this.values = values;
        File = file;
    }

    public UploadedFile? File { get; }

    public static async Task<Request> Read(HttpRequest http)
    {
        if (HttpMethods.IsGet(http.Method))
        {
            return new Request(key => http.Query[key]);
        }

        try
        {
            var form = await http.ReadFormAsync();
            return new Request(key => form[key], await ReadFile(form.Files["file"]));
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or IOException or NotSupportedException)
        {
            // Covers a wrong content type, a broken form and a body over Kestrel's size limit,
            // whose exception is an IOException.
            throw Refusal.Malformed("The body is not a form, or is too large");
        }
    }

    /// <summary>A text that may be missing, which reads as empty.</summary>
    public string Optional(string key, int maxLength = IdLength)
    {
        // A missing key gives an empty text. A repeated one is joined with commas, so "a=1&a=2"
        // reads as "1,2", which Integer and Number then refuse.
        var text = values(key).ToString();
        return text.Length <= maxLength ? text : throw Refusal.Malformed($"{key} is longer than {maxLength} characters");
    }

    public string Required(string key, int maxLength = IdLength)
    {
        var text = Optional(key, maxLength);
        return string.IsNullOrWhiteSpace(text) ? throw Refusal.Malformed($"{key} is missing") : text;
    }

    public int Integer(string key, int min, int max)
    {
        var isNumber = int.TryParse(Required(key), CultureInfo.InvariantCulture, out var number);
        return isNumber && number >= min && number <= max
            ? number
            : throw Refusal.Malformed($"{key} is not a whole number from {min} to {max}");
    }

    public double Number(string key)
    {
        // The Float style allows no thousands separators, so "1,5" is refused instead of being
        // read as 15. "NaN" and "1e999" do parse, and IsFinite turns them away.
        var isNumber = double.TryParse(Required(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        return isNumber && double.IsFinite(number) ? number : throw Refusal.Malformed($"{key} is not a number");
    }

    private static async Task<UploadedFile?> ReadFile(IFormFile? file)
    {
        if (file == null)
        {
            return null;
        }

        using var bytes = new MemoryStream();
        await file.CopyToAsync(bytes);
        return new UploadedFile(file.FileName, bytes.ToArray());
    }
}

internal sealed record UploadedFile(string Name, byte[] Bytes);
