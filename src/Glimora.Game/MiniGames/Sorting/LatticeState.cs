namespace Glimora.Game;

/// <summary>Whether a slot is free or taken.</summary>
public enum LatticeState
{
    Null,
    Place,
}
