namespace Glimora.Game;

public enum RefreshState
{
    none,

    /// <summary>The spinner.</summary>
    refresh,

    /// <summary>A message with a retry button.</summary>
    again,
}
