/*
 * Starts timed changes on scene objects. Constructing a Tween registers it with the current
 * world's scheduler, so the returned value is needed only to chain, delay, ease or stop it. The
 * ready-made changes all go through Between.
 */
namespace Glimora.Engine;

public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> each frame with a value that goes from 0 to 1.</summary>
    public static Tween Tween(this SceneObject owner, float seconds, Action<float> apply) => new(owner, seconds, () => apply);

    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Between(target, seconds, () => target.Position, position, value => target.Position = value);

    public static Tween MoveLocallyTo(this SceneObject target, Vector3 position, float seconds) =>
        Between(target, seconds, () => target.LocalPosition, position, value => target.LocalPosition = value);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Between(target, seconds, () => target.LocalScale, scale, value => target.LocalScale = value);

    /// <summary>
    /// Opacity travels in all three components of a vector so that Between can serve it too; X is
    /// read back.
    /// </summary>
    public static Tween FadeTo(this SceneObject target, float opacity, float seconds) =>
        Between(target, seconds, () => new Vector3(target.Opacity), new Vector3(opacity), value => target.Opacity = value.X);

    public static void StopTweens(this SceneObject owner) => World.Current.Scheduler.StopTweens(owner);

    private static Tween Between(SceneObject owner, float seconds, Func<Vector3> get, Vector3 to, Action<Vector3> set) => new(owner, seconds, () =>
    {
        // Runs at the tween's first step after any delay or predecessor, so a chained move starts
        // where the last one ended.
        var from = get();
        return t => set(Vector3.Lerp(from, to, t));
    });
}
