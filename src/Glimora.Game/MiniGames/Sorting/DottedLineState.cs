namespace Glimora.Game;

/// <summary>A slot's outline: at rest, inviting a drop, or lit because the drop would land there.</summary>
public enum DottedLineState
{
    Idle,
    Flicker,
    Hight,
}
