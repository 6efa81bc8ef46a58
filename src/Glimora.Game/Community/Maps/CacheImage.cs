/*
 * Downloads a picture, stores it as PNG in the data folder and hands the texture to a callback,
 * falling back to the stored file if the download fails. Cache comes first, as it sets the
 * component that runs the routines and the callback. Both are static, so a later call to Cache
 * also redirects the results of downloads still under way.
 */
namespace Glimora.Game;

/// <summary>A disk cache of downloaded pictures, with one caller at a time. Nothing in the game uses it.</summary>
public sealed class CacheImage
{
    private static CacheImage? instences;
    private static Action<Texture>? cacheEvent;
    private static Component? mono;

    private readonly string path = Host.DataFolder;
    private readonly string name = "{0}.png";

    /// <param name="mb">Runs the routines.</param>
    public static CacheImage Cache(Component mb, Action<Texture> callback)
    {
        (mono, cacheEvent) = (mb, callback);
        return instences ??= new CacheImage();
    }

    /// <summary>
    /// Does nothing before Cache has set the component. With an address it goes to the network even
    /// if the picture is stored, unlike LoadTexture.
    /// </summary>
    public void DownLoad(string url, string identifyId) => mono?.Run(SelectLoadTexture(url, identifyId));

    /// <summary>From the network; without an address, from the cache.</summary>
    public IEnumerator<Wait> SelectLoadTexture(string url, string identifyId) =>
        url == "" ? LoadLocalTexture(url, identifyId) : LoadNetWorkTexture(url, identifyId);

    /// <summary>From the cache if it has the picture, else from the network.</summary>
    public IEnumerator<Wait> LoadTexture(string url, string identifyId) =>
        url == "" ? Enumerable.Empty<Wait>().GetEnumerator()
        : File.Exists(FileOf(identifyId)) ? LoadLocalTexture(url, identifyId)
        : LoadNetWorkTexture(url, identifyId);

    public IEnumerator<Wait> LoadLocalTexture(string url, string identifyId)
    {
        yield return Wait.Frame;
        ShowCached(identifyId);
    }

    public IEnumerator<Wait> LoadNetWorkTexture(string url, string identifyId)
    {
        var request = new WebRequest(url);
        yield return request.Finished;
        // Bytes that do not decode to a picture are treated like a failed request.
        if (request.Bytes is { } bytes && Texture.Decode(bytes) is { } texture)
        {
            // Encoded anew, so the content matches the ".png" name whatever format was downloaded.
            Files.Write(FileOf(identifyId), texture.EncodePng);
            cacheEvent?.Invoke(texture);
        }
        else
        {
            ShowCached(identifyId);
        }
    }

    private string FileOf(string identifyId) => Path.Combine(path, string.Format(name, FileNames.Plain(identifyId)));

    private void ShowCached(string identifyId)
    {
        try
        {
            // A missing file throws and ends in the log line below. In that case, as with a file
            // that does not decode, the callback is not called.
            if (Texture.Decode(File.ReadAllBytes(FileOf(identifyId))) is { } texture)
            {
                cacheEvent?.Invoke(texture);
            }
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Info($"no cached picture: {error.Message}");
        }
    }
}
