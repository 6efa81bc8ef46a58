namespace Glimora.Faces;

/// <summary>A pencilled brow. It is drawn over the natural one, so it keeps close to its line.</summary>
/// <param name="Weight">Its thickness, as a share of the natural brow's.</param>
/// <param name="Arch">How far the peak is raised; negative straightens it. From -8 to 12.</param>
internal sealed record Pencil(Ink Colour, float Weight = 1.1f, float Arch = 0)
{
    /// <summary>Brushed-up hairs over a lighter fill.</summary>
    public bool Feathered { get; init; }

    public XElement Draw(Brow brow)
    {
        var spine = brow.Spine.Raised(-Arch * 0.3f, 0, Arch * 0.5f, Arch, -Arch * 0.5f);
        var thickness = brow.Thickness * Weight;
        var cover = Feathered ? 0.7f : 0.96f;
        return Group(
            Fill(Brow.Shape(spine, thickness), $"right {Colour.Faded(0.15f)} {Colour.Faded(cover * 0.8f)}@0.18 {Colour.Faded(cover)}@0.5 {Colour.Darker(0.15f).Faded(cover)}").Blur(Feathered ? 2.2f : 1.1f),
            Line(Brow.Growth(spine, thickness * (Feathered ? 1.25f : 0.95f), Feathered ? 56 : 36), Colour.Darker(0.35f).Faded(Feathered ? 0.85f : 0.5f), 1, 2.3f, 0),
            Line(Brow.Growth(spine, thickness * 0.8f, 14), Colour.Lighter(0.3f).Faded(0.35f), 0, 1.6f, 0));
    }
}
