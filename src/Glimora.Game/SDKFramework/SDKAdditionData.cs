namespace Glimora.Game;

public sealed class SDKAdditionData
{
    private const string RatedKey = "_KELTA_RATE_US_";

    /// <summary>Whether the player counts as having rated the game.</summary>
    public static bool AlreadyReview
    {
        get => Preferences.GetInt(RatedKey) == 1;
        set => Preferences.SetInt(RatedKey, value ? 1 : 0);
    }
}
