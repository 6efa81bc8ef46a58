namespace Glimora.Game;

/// <summary>The occasion that a makeover is for. The numbers are stored.</summary>
public enum Ambience
{
    Nightclub,
    Restaurant,
    Resort,
    SnowMountain,
    templeFair,
    Market,
    prom,
    School,
    None,
    CarRace,
    Home,
}
