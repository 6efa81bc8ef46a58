namespace Glimora.Game;

public static class MyTools
{
    /// <summary>A light colour for an avatar.</summary>
    public static Color RandomColor() => new(Chance.Between(0, 1), Chance.Between(0.5f, 1), Chance.Between(0.5f, 1));

    /// <summary>Lays the box out again each frame until it has a width.</summary>
    public static IEnumerator<Wait> UpdateLayout(Box rect)
    {
        do
        {
            Canvas.Arrange(rect.Object);
            yield return Wait.EndOfFrame;
        }
        while (rect.Width == 0);
    }
}
