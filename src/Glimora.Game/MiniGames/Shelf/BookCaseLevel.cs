namespace Glimora.Game;

/// <summary>A bookcase under its other name; the shelf game's own are <see cref="BCLevel"/>.</summary>
public sealed class BookCaseLevel : BCLevel;
