namespace Glimora.Game;

public static class ResultPicture
{
    /// <summary>Shows a picture in its own shape, as wide as the image was laid out.</summary>
    public static void Show(Image image, Texture picture)
    {
        var width = image.Box.Width;
        image.Sprite = new Sprite(picture);
        image.UseNativeSize();
        image.Object.LocalScale *= width / picture.Width;
        image.Color = Color.White;
    }
}
