namespace Glimora.Game;

/// <summary>One style of a tool, such as a lipstick's shade.</summary>
public sealed class Tattoos
{
    /// <summary>Part of sprite names, texture names and preference keys.</summary>
    public int Id;

    /// <summary>Locked until a video has been watched for it.</summary>
    public bool isVideo;

    public bool isJump;
    public bool isSelect;

    /// <summary>The occasion that it suits.</summary>
    public Ambience ambience;

    /// <summary>Its picture in the picker.</summary>
    public Sprite? sprite;

    public List<TattooColor> colors = [];

    /// <summary>What it puts on the face, matched by name.</summary>
    public List<Sprite> sprites = [];
}

public sealed class TattooColor
{
    public int colorId;
    public Color color;
}
