using System.Globalization;

namespace Glimora.Game;

/// <summary>Shuffles, angles in degrees, and short forms of large numbers.</summary>
public static class MathUtil
{
    private static readonly (float Worth, string Suffix)[] Units =
    [
        (1e36f, "hh"), (1e33f, "gg"), (1e30f, "ff"), (1e27f, "ee"), (1e24f, "dd"), (1e21f, "cc"),
        (1e18f, "bb"), (1e15f, "aa"), (1e12f, "T"), (1e9f, "B"), (1e6f, "M"), (1e3f, "K"),
    ];

    /// <summary>The numbers from 0 up to <paramref name="numElement"/>, shuffled.</summary>
    public static List<int> RandomOrderElement(int numElement)
    {
        var order = Enumerable.Range(0, numElement).ToList();
        for (var i = numElement - 1; i > 0; i--)
        {
            var other = Chance.Next(0, i + 1);
            (order[i], order[other]) = (order[other], order[i]);
        }
        return order;
    }

    public static T GetRandomEnum<T>() where T : struct, Enum => Chance.Pick(Enum.GetValues<T>());

    public static float AngleBetween2Vectors(Vector2 a, Vector2 b)
    {
        // Rounding takes the cosine of parallel vectors a hair past 1.
        var cosine = Math.Clamp(Vector2.Dot(a, b) / (a.Length() * b.Length()), -1, 1);
        return float.RadiansToDegrees(MathF.Acos(cosine));
    }

    /// <summary>The shortest turn from the heading of a to that of b; anticlockwise is positive.</summary>
    public static float CalculateAngleBetweenTwoVectors(Vector2 a, Vector2 b)
    {
        var turn = Wrap(float.RadiansToDegrees(MathF.Atan2(b.Y, b.X) - MathF.Atan2(a.Y, a.X)));
        return turn > 180 ? turn - 360 : turn;
    }

    public static float GetSmallAngle(float angle) => angle % 360 > 180 ? 360 - angle % 360 : angle % 360;

    /// <summary>Clamps to the arc from min anticlockwise to max, which may pass through 0.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        (angle, min, max) = (Wrap(angle), Wrap(min), Wrap(max));
        var atLeastMin = IsAfter(angle, min) ? angle : min;
        return IsAfter(max, atLeastMin) ? atLeastMin : max;
    }

    /// <summary>The vector turned clockwise.</summary>
    public static Vector2 GetVectorFromAnotherVectorAndAngle(Vector2 v, float angle) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(-angle)));

    public static string ReadLongNumber(float number, bool isTime)
    {
        foreach (var (worth, suffix) in Units)
        {
            if (number / worth >= 1)
            {
                return (number / worth).ToString("F2", CultureInfo.InvariantCulture) + suffix;
            }
        }
        return number.ToString(isTime ? "F2" : "N0", CultureInfo.InvariantCulture);
    }

    private static float Wrap(float angle) => angle - 360 * MathF.Floor(angle / 360);

    /// <summary>Whether x lies less than half a turn anticlockwise from y.</summary>
    private static bool IsAfter(float x, float y)
    {
        var (foldedX, foldedY) = (x > 180 ? x - 180 : x, y > 180 ? y - 180 : y);
        return (x > 180) == (y > 180) ? foldedX > foldedY : foldedX < foldedY;
    }
}
