namespace Glimora.Game;

/// <summary>The last twenty result pictures, as files that are overwritten in turn.</summary>
public static class PictureRing
{
    private const int Slots = 20;
    private const string LastSlotKey = "PhotosNum";
    private const float CaptureDelay = 0.5f;
    private const float FlashLead = 0.1f;

    public static int NextSlot() => Preferences.GetInt(LastSlotKey) is >= 0 and < Slots and var last ? last + 1 : 1;

    public static string PathOf(int slot) => $"{Host.DataFolder}/Screenshot{slot}.png";

    /// <summary>Waits half a second, flashes, and captures when that frame is complete.</summary>
    public static IEnumerator<Wait> AfterFlash(SceneObject flash, Action capture)
    {
        yield return Wait.Seconds(CaptureDelay - FlashLead);
        flash.Show();
        yield return Wait.Seconds(FlashLead);
        yield return Wait.EndOfFrame;
        capture();
    }

    /// <summary>Encodes and writes off the frame.</summary>
    /// <returns>The PNG, once it is encoded.</returns>
    public static Task<byte[]> Store(int slot, Texture picture)
    {
        var png = Task.Run(picture.EncodePng);
        Files.Write(PathOf(slot), () => png.Result);
        Preferences.SetInt(LastSlotKey, slot);
        Log.Info($"截屏了一张照片: {PathOf(slot)}");
        return png;
    }

    public static Texture Load(int slot) => Load(PathOf(slot));

    /// <summary>A missing or damaged file gives a tiny blank picture.</summary>
    public static Texture Load(string path) => (File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null) ?? new Texture(2, 2);
}
