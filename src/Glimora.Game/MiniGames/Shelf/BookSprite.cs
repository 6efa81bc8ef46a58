/*
 * Pairs a colour with the sprite GetSpriteByColor returns for it.
 */
namespace Glimora.Game;

public sealed class BookSprite
{
    public BookColor BookColor;
    public Sprite? sprite;
}
