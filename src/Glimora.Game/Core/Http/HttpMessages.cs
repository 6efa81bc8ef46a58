using System.Globalization;
using System.Net;
using System.Text;

namespace Glimora.Game;

/// <summary>The three kinds of request that the game's servers expect, as they go over the wire.</summary>
internal static class HttpMessages
{
    /// <summary>Percent-encoded, so that no value can add or change a key.</summary>
    public static string Encode(Form form) => string.Join('&', form.Select(pair =>
        $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "")}"));

    public static HttpRequestMessage Get(string url, Form? query) => new(HttpMethod.Get, query is { Count: > 0 } ? $"{url}?{Encode(query)}" : url)
    {
        Content = Body([], "text/html;charset=UTF-8;"),
    };

    public static HttpRequestMessage Post(string url, Form form) => new(HttpMethod.Post, url)
    {
        Version = HttpVersion.Version10,
        Content = Body(Encoding.UTF8.GetBytes(Encode(form)), "application/x-www-form-urlencoded"),
    };

    public static HttpRequestMessage Upload(string url, string fileName, byte[] file, string boundary)
    {
        // A quote or a line break in the name would otherwise end the header.
        var name = fileName.Replace("\"", "%22").Replace("\\", "%5C").Replace("\r", "%0D").Replace("\n", "%0A");
        var head = $"\r\n--{boundary}\r\nContent-Disposition:form-data;name=\"file\";filename=\"{name}\"\r\nContent-Type:application/octet-stream\r\n\r\n";
        var tail = $"\r\n--{boundary}--\r\n";
        return new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = Body([.. Encoding.UTF8.GetBytes(head), .. file, .. Encoding.UTF8.GetBytes(tail)], $"multipart/form-data;charset=utf-8;boundary={boundary}"),
        };
    }

    private static ByteArrayContent Body(byte[] bytes, string type)
    {
        var body = new ByteArrayContent(bytes);
        body.Headers.TryAddWithoutValidation("Content-Type", type);
        return body;
    }
}
