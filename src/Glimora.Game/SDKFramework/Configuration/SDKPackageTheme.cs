namespace Glimora.Game;

/// <summary>The kind of service that a unit provides.</summary>
public enum SDKPackageTheme
{
    Analystic,
    Share,
    Ads,
    Feedback,
    Leaderboard,
    Unidentify,
}
