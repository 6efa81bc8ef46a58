/*
 * Puts the translated words or picture on its object at creation. The lookups pass the object to
 * XLocalization, which registers it and calls LoadKey again when the language is set. A Text takes
 * precedence over an Image, and an Image over a RawImage.
 */
namespace Glimora.Game;

/// <summary>Translates the text or picture on its object, and again whenever the language changes.</summary>
public sealed class XLocalize : Component, IHasTextKeys
{
    private const string PictureFolderKey = "Localization/Sprite/";

    /// <summary>When left empty, the text's own words.</summary>
    public string Key = "";

    public string filePath = "";

    public IEnumerable<string> TextKeys => Object.Get<Text>() is { } text && (Key == "" ? text.Value : Key) is { Length: > 0 } key ? [key] : [];

    public void LoadKey()
    {
        if (Object.Get<Text>() is { } text)
        {
            // Keeps the original words as the key before they are overwritten; otherwise the next
            // language change would look up a translation instead.
            Key = Key == "" ? text.Value : Key;
            text.Value = XLocalization.Get(Object, Key);
        }
        else if (Object.Get<Image>() is { } image)
        {
            image.Sprite = Assets.Sprite(PicturePath());
        }
        else if (Object.Get<RawImage>() is { } rawImage)
        {
            rawImage.Texture = Assets.Texture(PicturePath());
        }
    }

    protected override void OnCreated() => LoadKey();

    private string PicturePath()
    {
        // The folder is a table entry too, so a language can point to its own pictures.
        filePath = XLocalization.Get(Object, PictureFolderKey);
        return filePath + XLocalization.Get(Object, Key);
    }
}
