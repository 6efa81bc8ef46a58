/*
 * Joins the translated word and the current level afresh on each read.
 */
namespace Glimora.Game;

public static class LevelCaption
{
    public static string Current => $"{XLocalization.Get("LEVEL")} {GameData.CurrentLevel}";
}
