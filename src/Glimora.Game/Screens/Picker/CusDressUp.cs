namespace Glimora.Game;

/// <summary>The module of the player-built face that a style set depends on.</summary>
public enum CusMode
{
    Universal,
    Face,
    EYE,
    Nose,
    Mouse,
    Eyebrow,
}

/// <summary>The styles for one variant of a module.</summary>
public sealed class CusTattoos
{
    /// <summary>The variant, from 1; 0 in a universal set.</summary>
    public int TattooId;

    public List<Tattoos> tattoos = [];
}

/// <summary>A style set of the player-built face.</summary>
public sealed class CusDressUp : StyleSet
{
    public CusMode cusMode;
    public List<CusTattoos> tattoos = [];

    protected override IEnumerable<Tattoos> AllStyles => tattoos.SelectMany(variant => variant.tattoos);

    public List<Tattoos>? GetTattoos(int SkinId) => tattoos.Find(variant => variant.TattooId == SkinId)?.tattoos;
}
