/*
 * Grades a variant's progress; new variants start as NotInvolved, the zero value.
 */
namespace Glimora.Game;

public enum LevelState
{
    NotInvolved,
    Completed,
    Unfinished,
}
