namespace Glimora.Platform;

/// <summary>Blocking web requests that always end: each has a time limit and a bound on what it reads.</summary>
public static class Web
{
    public const int MaxTextBytes = 1024 * 1024;
    public const int MaxPictureBytes = 2 * 1024 * 1024;

    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    // No proxy: the usual server is on this very machine.
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false, UseProxy = false }));

    /// <summary>Gives the reply's body. Throws after any failure, an error status included.</summary>
    public static byte[] Send(HttpRequestMessage request, int maxBytes, TimeSpan? timeLimit = null)
    {
        using var deadline = new CancellationTokenSource(timeLimit ?? TimeLimit);
        return SendAsync(request, maxBytes, deadline.Token).GetAwaiter().GetResult();
    }

    public static byte[] Download(string url) => Send(new HttpRequestMessage(HttpMethod.Get, url), MaxPictureBytes);

    private static async Task<byte[]> SendAsync(HttpRequestMessage request, int maxBytes, CancellationToken deadline)
    {
        using (request)
        {
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline).ConfigureAwait(false);
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, deadline).ConfigureAwait(false);
            return await response.Content.ReadAsByteArrayAsync(deadline).ConfigureAwait(false);
        }
    }
}
