namespace Glimora.Game;

/// <summary>The game's way to the phone's toasts and gallery.</summary>
public static class AndroidTools
{
    /// <summary>Shows a short notice, translated if the text is a key.</summary>
    public static void AndroidToast(string text) => Toast.Show(XLocalization.Get(text));

    /// <summary>Copies a picture to the gallery and tells the player where it went.</summary>
    public static bool SaveToGallery(string fileName, byte[] bytes)
    {
        var path = Gallery.SavePng(fileName, bytes);
        Toast.Show(path == null ? XLocalization.Get("The picture could not be saved") : string.Format(XLocalization.Get("Saved to {0}"), Gallery.Folder));
        return path != null;
    }
}
