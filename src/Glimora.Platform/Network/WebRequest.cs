namespace Glimora.Platform;

/// <summary>A download for routines: start it, then yield <see cref="Finished"/>.</summary>
public sealed class WebRequest
{
    private volatile bool isDone;

    public WebRequest(string url) => Workers.Start(() => Fetch(url), bytes =>
    {
        Bytes = bytes;
        isDone = true;
    });

    public Wait Finished => Wait.Until(() => isDone);

    /// <summary>The body; none after a failure.</summary>
    public byte[]? Bytes { get; private set; }

    public string Error { get; private set; } = "";

    private byte[]? Fetch(string url)
    {
        try
        {
            return Web.Download(url);
        }
        catch (Exception error)
        {
            Error = error.Message;
            return null;
        }
    }
}
