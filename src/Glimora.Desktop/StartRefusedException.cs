namespace Glimora.Desktop;

/// <summary>The game cannot start, for a reason that the player can do something about.</summary>
internal sealed class StartRefusedException(string reason) : Exception($"Glimora cannot start: {reason}");
