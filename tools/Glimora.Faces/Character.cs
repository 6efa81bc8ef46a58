namespace Glimora.Faces;

/// <summary>Everything that the kit needs to draw one face. A subclass is named after its face type and is found by itself.</summary>
internal abstract class Character
{
    public virtual string Name => GetType().Name;

    public Skin Skin { get; init; } = Skin.Peach;
    public Head Head { get; init; } = new();
    public Body Body { get; init; } = new();
    public Ear Ear { get; init; } = new();
    public Eye Eye { get; init; } = new();
    public Brow Brow { get; init; } = new();
    public Nose Nose { get; init; } = new();
    public Mouth Mouth { get; init; } = new();
    public Mask Mask { get; init; } = new("#a9e6cf", "#7cc254");

    /// <summary>The colour behind the portrait.</summary>
    public Ink Backdrop { get; init; } = "#ffc2d6";

    // A style's place in its list is its id. A face that never uses a tool leaves the list empty.
    public Blush[] Blushes { get; init; } = [];
    public Highlighter[] Highlighters { get; init; } = [];
    public Iris[] Lenses { get; init; } = [];
    public Liner[] Liners { get; init; } = [];
    public Shadow[] Shadows { get; init; } = [];
    public Lashes[] Lashes { get; init; } = [];
    public Pencil[] Pencils { get; init; } = [];
    public Lipstick[] Lipsticks { get; init; } = [];

    /// <summary>On a face with an occasion run, the occasion that each style suits.</summary>
    public Mood[] Moods { get; init; } = [];

    public static IEnumerable<Character> All() => typeof(Character).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Character)) && type.GetConstructor([]) != null)
        .Select(type => (Character)Activator.CreateInstance(type)!);

    /// <summary>What the icon of a face paint shows.</summary>
    public virtual Box CloseUpOf(string facePaint) => Box.Square(Head.Cheek + new Vector2(-10, -50), 260);

    /// <summary>Adds, replaces or removes layers and points after the kit has drawn its own, and before it makes icons of them.</summary>
    public virtual void Retouch(Sheet sheet)
    {
    }
}
