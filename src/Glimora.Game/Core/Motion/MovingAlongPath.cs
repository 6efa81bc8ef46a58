/*
 * Moves its object leg by leg between neighbouring points of myPoints, which OnStart builds once
 * from points, so later changes to points have no effect. Walk runs Move and Turn as routines of
 * their own and waits for each to end before going on. At the end of a lap it either raises
 * eventAtEnd or, when looping, starts itself again.
 */
namespace Glimora.Game;

/// <summary>Walks a decoration along a list of points.</summary>
public sealed class MovingAlongPath : Component
{
    public bool moveWhenStart;

    /// <summary>The points are in the parent's space.</summary>
    public bool localMovement;

    /// <summary>Go back along the path after its end.</summary>
    public bool reverse;

    /// <summary>Go from the last point straight to the first.</summary>
    public bool closure = true;

    public bool loop = true;
    public float speed = 3;
    public float delayAtCorner;
    public bool rotateAtCorner;
    public float rotationTime = 0.3f;
    public Signal eventAtEnd = new();
    public List<Vector3> points = [];

    private List<Vector3> myPoints = [];
    private Vector3 originalScale;
    private Vector3 originalRotation;

    public void StartMove() => Run(Walk());

    protected override void OnStart()
    {
        // Points A, B, C become A, B, C, B, A with reverse, A, B, C, A with closure alone, and
        // stay as they are with neither. If both are set, reverse wins.
        var wayBack = reverse ? Enumerable.Reverse(points).Skip(1) : points.Take(closure ? 1 : 0);
        myPoints = [.. points, .. wayBack];
        originalScale = Object.LocalScale;
        originalRotation = Object.Angles;
        if (moveWhenStart)
        {
            StartMove();
        }
    }

    private IEnumerator<Wait> Walk()
    {
        // No points give -1 and a single point gives 0, so the loop below has no leg to walk.
        var legCount = myPoints.Count - 1;
        for (var leg = 0; leg < legCount; leg++)
        {
            if (leg > 0 && rotateAtCorner)
            {
                yield return Wait.For(Run(Turn(leg - 1, leg)));
            }
            yield return Wait.For(Run(Move(myPoints[leg], myPoints[leg + 1])));
            if (delayAtCorner > 0)
            {
                yield return Wait.Seconds(delayAtCorner);
            }
        }

        if (!loop)
        {
            eventAtEnd.Raise();
        }
        else if (legCount > 0)
        {
            // A closed path turns from its last leg's heading into its first, ready for the next
            // lap. An open one jumps back to the first point, so the starting pose is restored
            // instead.
            if (rotateAtCorner && closure)
            {
                yield return Wait.For(Run(Turn(legCount - 1, 0)));
            }
            else if (rotateAtCorner)
            {
                (Object.LocalScale, Object.Angles) = (originalScale, originalRotation);
            }
            StartMove();
        }
    }

    private IEnumerator<Wait> Move(Vector3 from, Vector3 to)
    {
        // A leg of length 6 at speed 3 takes 2 seconds, so a frame of 0.02 seconds covers a
        // hundredth of it.
        var seconds = Vector3.Distance(from, to) / speed;
        for (var tPos = 0f; tPos < 1;)
        {
            yield return Wait.Frame;
            tPos = Advance(tPos, seconds);
            if (localMovement)
            {
                Object.LocalPosition = Vector3.Lerp(from, to, tPos);
            }
            else
            {
                Object.Position = Vector3.Lerp(from, to, tPos);
            }
        }
    }

    private IEnumerator<Wait> Turn(int fromLeg, int toLeg)
    {
        const float Rounding = 0.001f;
        var angle = MathUtil.CalculateAngleBetweenTwoVectors(Heading(fromLeg), Heading(toLeg));
        // Going straight back mirrors the object at once instead of rotating it, which would leave
        // it upside down. The tolerance catches angles that rounding leaves just short of 180.
        if (Math.Abs(angle) > 180 - Rounding)
        {
            Object.LocalScale *= new Vector3(-1, 1, 1);
            yield break;
        }
        var start = Object.Angle;
        for (var tAngle = 0f; tAngle < 1 && angle != 0;)
        {
            yield return Wait.Frame;
            tAngle = Advance(tAngle, rotationTime);
            // Reckoned from the starting angle, not added up frame by frame, so the turn ends on
            // the full angle once tAngle reaches 1.
            Object.Angle = start + angle * tAngle;
        }
    }

    private Vector2 Heading(int leg) => (myPoints[leg + 1] - myPoints[leg]).XY();

    /// <summary>
    /// Capped at 1 so that nothing overshoots. A duration of zero, as between two equal points,
    /// finishes in one step without a division by zero.
    /// </summary>
    private static float Advance(float progress, float seconds) => seconds > 0 ? Math.Min(1, progress + Clock.FrameTime / seconds) : 1;
}
