/*
 * Shared vocabularies for pointer phase, face side and drag direction; Correct reads Null as no
 * drag.
 */
namespace Glimora.Game;

public enum OperationMode
{
    None,
    PressDown,
    Move,
    LiftUp,
}

public enum ToolOperationPos
{
    LeftFace,
    RightFace,
}

public enum MouseDirection
{
    Null,
    Left,
    Right,
    Up,
    Down,
}
