/*
 * Names the kinds that OnEntered compares before offering an article a slot.
 */
namespace Glimora.Game;

public enum ArticleType
{
    food,
    clothes,
    book,
    PottedPlants,
}
