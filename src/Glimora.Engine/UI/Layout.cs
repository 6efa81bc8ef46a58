namespace Glimora.Engine;

public enum Flow
{
    Row,
    Column,
    Grid,
}

/// <summary>Lines up its active children by their own sizes: from the left, and from the top.</summary>
public sealed class Layout : Component, IWidget, IArranger
{
    private readonly List<Box> items = [];

    public Flow Flow { get; set; }
    public Vector2 Spacing { get; set; }
    public Sides Padding { get; set; }

    /// <summary>Where the children go when there is room to spare, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>Of a grid; without a number, as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Takes the width of a row, or the height of a column or grid, from the children.</summary>
    public bool Fit { get; set; }

    /// <summary>The children of a column take its width.</summary>
    public bool Stretch { get; set; }

    public void Arrange()
    {
        var box = Object.Box!;
        Gather(box.Width - Padding.Total.X);
        var perLine = Flow switch
        {
            Flow.Row => int.MaxValue,
            Flow.Column => 1,
            _ when Columns > 0 || items.Count == 0 => Math.Max(Columns, 1),
            _ => Math.Max(1, (int)((box.Width - Padding.Total.X + Spacing.X) / (items[0].Width + Spacing.X))),
        };
        var total = new Vector2(0, items.Count == 0 ? 0 : -Spacing.Y);
        for (var first = 0; first < items.Count; first += Math.Min(perLine, items.Count))
        {
            var line = Measure(first, perLine);
            total = new Vector2(MathF.Max(total.X, line.X), total.Y + line.Y + Spacing.Y);
        }
        if (Fit)
        {
            box.Resize(Flow == Flow.Row ? new Vector2(total.X + Padding.Total.X, box.Height) : new Vector2(box.Width, total.Y + Padding.Total.Y));
        }

        var corner = box.Area.Min + new Vector2(Padding.Left, Padding.Bottom) + (box.Area.Size - Padding.Total - total) * Align;
        var top = corner.Y + total.Y;
        for (var first = 0; first < items.Count; first += Math.Min(perLine, items.Count))
        {
            var line = Measure(first, perLine);
            var left = corner.X + (Flow == Flow.Column ? (total.X - line.X) * Align.X : 0);
            for (var i = first; i < items.Count && i - first < perLine; i++)
            {
                var area = items[i].Area;
                items[i].Object.LocalPosition = (new Vector2(left, top - line.Y + (line.Y - area.Height) * Align.Y) - area.Min).WithZ();
                left += area.Width + Spacing.X;
            }
            top -= line.Y + Spacing.Y;
        }
    }

    private void Gather(float width)
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, Box: { } item })
            {
                items.Add(item);
                if (Stretch && Flow == Flow.Column)
                {
                    item.Resize(new Vector2(width, item.Height));
                }
            }
        }
    }

    private Vector2 Measure(int first, int count)
    {
        var line = new Vector2(-Spacing.X, 0);
        for (var i = first; i < items.Count && i - first < count; i++)
        {
            var size = items[i].Area.Size;
            line = new Vector2(line.X + size.X + Spacing.X, MathF.Max(line.Y, size.Y));
        }
        return line;
    }
}
