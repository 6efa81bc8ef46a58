namespace Glimora.Game;

public enum DressUpType
{
    Hair,
    Face,
    Headwear,
    Earring,
    Necklace,
    Clothes,
    Glasses,
}

/// <summary>Something that a face can wear on its dress-up stage.</summary>
public sealed class DressUpInfo
{
    public bool isDress;
    public bool isVideo;

    /// <summary>Above 0 for an item of the ornament collection.</summary>
    public int OrnamentsId;

    public int UnclockCoin;
    public DressUpType dressUpType;
    public Sprite? decorationUI;

    /// <summary>The occasion that it suits.</summary>
    public Ambience ambience;

    /// <summary>Shown while it is worn. The first one tells whether it is.</summary>
    public List<SceneObject> ShowSprite = [];

    /// <summary>Hidden when it is put on.</summary>
    public List<SceneObject> HideSprite = [];

    /// <summary>Shown when it is taken off.</summary>
    public List<SceneObject> EndShowSprite = [];

    /// <summary>Its page of the collection, if its kind has one.</summary>
    public OrnamentsType? OrnamentKind => dressUpType switch
    {
        DressUpType.Headwear => OrnamentsType.Headgear,
        DressUpType.Earring => OrnamentsType.Earrings,
        DressUpType.Necklace => OrnamentsType.Necklace,
        DressUpType.Glasses => OrnamentsType.Decoration,
        _ => null,
    };

    public int Stage => dressUpType switch
    {
        DressUpType.Hair or DressUpType.Headwear => 0,
        DressUpType.Face or DressUpType.Earring => 1,
        _ => 2,
    };
}
