namespace Glimora.Platform;

/// <summary>A request for an ad. The stand-in has one clip of each kind, so it reads only the id and the refresh time.</summary>
public sealed record AdUnit(string UnitId)
{
    public (int Width, int Height) ImageSize { get; init; }
    public (int Width, int Height) ExpressViewSize { get; init; }
    public string RewardName { get; init; } = "";
    public int RewardAmount { get; init; }
    public string UserId { get; init; } = "";
    public string MediaExtra { get; init; } = "";
    public bool ExpressIfPossible { get; init; }
    public bool Express2IfPossible { get; init; }
    public int RefreshSeconds { get; init; }
    public VideoOption? VideoOption { get; init; }
}

public sealed record VideoOption(bool Express2IfPossible = false, bool Muted = false);

/// <summary>Says where in the game an ad is shown.</summary>
public sealed record ShowInfo(int SceneType, string SceneDescription)
{
    public const int CustomScene = 0;
}

/// <summary>Where a shown ad came from and what it is expected to earn.</summary>
public sealed record AdSource(string NetworkType, string NetworkAdId, string PreEcpm);
