/*
 * Colours compared when a shelf is judged; an empty slot has none, not Null.
 */
namespace Glimora.Game;

public enum BookColor
{
    Null,
    Red,
    Green,
    Blue,
    Yellow,
    Cyan,
    Magenta,
}
