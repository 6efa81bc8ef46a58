/*
 * Follows a two-finger gesture frame by frame. While exactly two touches lie on the object,
 * OnFrame compares them with the pair remembered from the frame before, and turns or scales the
 * object as its flags allow. When both touches end in the same frame, Report judges the result and
 * raises one of the static actions.
 */
namespace Glimora.Game;

/// <summary>Turns and scales its object with two fingers, and reports whether the goal was reached when they lift.</summary>
public sealed class DoubleFingersListener : Component
{
    private const float LeastMove = 2;
    private const float PixelsPerScale = 100;

    public static Action<DoubleFingersListener>? Action_DoubleFingers;
    public static Action<DoubleFingersListener, bool>? Action_DoubleFingersScale;
    public static Action<DoubleFingersListener, bool>? Action_DoubleFingersRotate;

    public Camera sceneCamera = null!;
    public bool _rotation;
    public bool _scale;

    /// <summary>The goal is a least angle; otherwise it is a greatest one.</summary>
    public bool size_rotation;
    public float objective_rotation;

    /// <summary>The goal is a least scale; otherwise it is a greatest one.</summary>
    public bool size_scale;
    public float objective_scale;

    private Vector3 default_scale;
    private (Touch First, Touch Second)? old_touches;
    private (Touch First, Touch Second) new_touches;

    protected override void OnStart()
    {
        sceneCamera ??= Camera.Main!;
        // The starting scale is the reference for the limits in Scale.
        default_scale = Object.LocalScale;
    }

    protected override void OnFrame()
    {
        if (Input.Touches is not [var first, var second] || !IsOnObject(first) || !IsOnObject(second))
        {
            // Touches remembered from an earlier gesture would make the next one jump.
            old_touches = null;
            return;
        }
        new_touches = (first, second);
        // The first frame of a gesture only remembers its touches, since there is no earlier
        // spread to compare with.
        if (old_touches is { } before && first.Phase != TouchPhase.Began)
        {
            Rotate(first.Delta.Length() > second.Delta.Length() ? first.Delta : second.Delta);
            Scale(Spread(new_touches) - Spread(before));
        }
        old_touches = new_touches;
        if (first.Phase == TouchPhase.Ended && second.Phase == TouchPhase.Ended)
        {
            Report();
        }
    }

    private static float Spread((Touch First, Touch Second) touches) => Vector2.Distance(touches.First.Position, touches.Second.Position);

    private static bool Reaches(float value, float goal, bool atLeast) => atLeast ? value >= goal : value <= goal;

    private bool IsOnObject(Touch touch) => InputUnified.Probe(sceneCamera.ToWorld(touch.Position), Definition.duobleTriggerMask)?.Object == Object;

    private void Rotate(Vector2 move)
    {
        var reach = Vector2.Abs(move);
        if (_rotation && MathF.Max(reach.X, reach.Y) >= LeastMove)
        {
            // The longer axis sets the turn, one degree per pixel: a move of (10, 3) turns by -10,
            // and one of (2, -8) by -8.
            Object.WorldAngle += reach.X > reach.Y ? -move.X : move.Y;
        }
    }

    private void Scale(float widening)
    {
        var wanted = Object.LocalScale.XY() + new Vector2(widening / PixelsPerScale);
        // Widening by 50 pixels adds 0.5 to the scale. From a starting scale of 1, the result must
        // stay strictly between 0.5 and 2; a step beyond that is dropped whole, not clamped.
        if (_scale && MathF.Abs(widening) >= LeastMove && default_scale.X / wanted.X is > 0.5f and < 2)
        {
            Object.LocalScale = wanted.WithZ(1);
        }
    }

    private void Report()
    {
        // Rotation takes precedence: with both flags set, only the angle is judged and reported.
        if (_rotation)
        {
            // Brings the angle into 0 up to 360 before the comparison, as % keeps the sign: -30
            // becomes 330.
            var angle = (Object.WorldAngle % 360 + 360) % 360;
            Action_DoubleFingersRotate?.Invoke(this, Reaches(angle, objective_rotation, size_rotation));
        }
        else if (_scale)
        {
            Action_DoubleFingersScale?.Invoke(this, Reaches(Object.LocalScale.X, objective_scale, size_scale));
        }
        else
        {
            Action_DoubleFingers?.Invoke(this);
        }
    }
}
