namespace Glimora.Faces;

/// <summary>Light on the nose, cheek bones, forehead and chin.</summary>
internal static class Highlighter
{
    public static XElement Draw(Head head, Nose nose, Skin skin)
    {
        var pearl = skin.Light.Lighter(skin.Base.Brightness > 0.7f ? 0.8f : 0.3f);
        var cheekBone = head.Cheek + new Vector2(18, -44);
        var flank = $"M{Text(nose.BridgeHalfWidth + 12, -40)}Q{Text(nose.BridgeHalfWidth - 8, 30)} {Text(nose.Tip + 4, nose.TipCentre.Y - 14)}";
        return Group(
            Line(flank, skin.Shade.Faded(0.28f), 0, 15, 4).Blur(6).BothSides(),
            Line($"M0 -16V{Text(nose.TipCentre.Y - 22)}", pearl.Faded(0.9f), 0, 11, 6).Blur(3.5f),
            Oval(nose.TipCentre + new Vector2(-2, 0), 10, 7.5f, pearl).Blur(2.2f),
            Glow(cheekBone, 80, 28, pearl.Faded(0.66f), -20).BothSides(),
            Specks(cheekBone + new Vector2(8, -2), 40, 13, 8, 2.6f, pearl.Lighter(0.6f)).BothSides(),
            Glow(new(0, -185), 120, 70, pearl.Faded(0.36f)),
            Glow(new(0, head.Chin - 46), 34, 16, pearl.Faded(0.75f)));
    }
}
