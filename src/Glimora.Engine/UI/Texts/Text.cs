using SkiaSharp;

namespace Glimora.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

public enum TextLevel
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Words in a box. They wrap at its width and shrink until they fit.</summary>
public sealed class Text : Graphic, IArranger
{
    private const float SmallestShare = 0.4f;
    private const float ShrinkStep = 0.94f;

    private (string Value, float Size, bool Bold, bool Rich, TextAlign Align, Vector2 Room) setFor;
    private List<(SKTextBlob Blob, Color? Color)> pieces = [];
    private TextBlock? block;

    public Text() => Color = new Texel(0x4a, 0x27, 0x40, 0xff);

    public string Value { get; set; } = "";
    public float Size { get; set; } = 44;
    public bool Bold { get; set; } = true;

    /// <summary>Obeys markup. Leave it off for anything that a player wrote.</summary>
    public bool Rich { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;
    public TextLevel Level { get; set; } = TextLevel.Middle;

    /// <summary>The box takes the height of the text, which then never shrinks.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The box takes the width of the text, which then never wraps.</summary>
    public bool FitWidth { get; set; }

    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>Even at its smallest the text is larger than its box.</summary>
    public bool Overflows => Set().Size is var size && (size.X > setFor.Room.X + 1 || size.Y > setFor.Room.Y + 1);

    /// <summary>Words that show as written even in a rich text: a control character, which is never drawn, spoils each tag.</summary>
    public static string Escape(string plain) => plain.Replace("<", "<\u0001");

    /// <summary>How far from the left the text would go on after this many characters.</summary>
    public float Advance(int runes) => Set().Advance(runes, Size);

    public void Arrange()
    {
        if (FitWidth || FitHeight)
        {
            Box.Resize(new Vector2(FitWidth ? Set().Size.X : Box.Width, FitHeight ? Set().Size.Y : Box.Height));
        }
    }

    protected override void Paint(Painter painter, Area area, Color color)
    {
        var spare = area.Size - Set().Size;
        painter.Canvas.Save();
        painter.Canvas.Translate(area.Min.X + spare.X * (int)Align / 2, area.Max.Y - spare.Y * (int)Level / 2);
        painter.Canvas.Scale(1, -1);
        for (var i = 0; OutlineWidth > 0 && i < pieces.Count; i++)
        {
            painter.Canvas.DrawText(pieces[i].Blob, 0, 0, painter.Stroke(OutlineColor.Faded(color.A), 2 * OutlineWidth));
        }
        foreach (var (blob, own) in pieces)
        {
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(own?.Faded(color.A) ?? color));
        }
        painter.Canvas.Restore();
    }

    private TextBlock Set()
    {
        var box = Box.Area.Size;
        var room = new Vector2(FitWidth || box.X <= 0 ? float.MaxValue : MathF.Round(box.X), FitHeight || box.Y <= 0 ? float.MaxValue : MathF.Round(box.Y));
        if (block != null && setFor == (Value, Size, Bold, Rich, Align, room))
        {
            return block;
        }
        setFor = (Value, Size, Bold, Rich, Align, room);
        block = new TextBlock(Markup.Read(Value, new TextStyle(Bold, null, 1), Size, Rich));
        var size = Size;
        block.Break(size, room.X);
        while (!FitHeight && (block.Size.Y > room.Y || block.SplitsWord) && size > Size * SmallestShare)
        {
            block.Break(size *= ShrinkStep, room.X);
        }
        pieces.ForEach(static piece => piece.Blob.Dispose());
        pieces = block.Build(size, (int)Align / 2f);
        return block;
    }
}
