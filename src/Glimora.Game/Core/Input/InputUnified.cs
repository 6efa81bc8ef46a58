/*
 * Reads through to the engine's Input at each call and keeps no state of its own; Probe finds the
 * collider at a world point by a very short cast.
 */
namespace Glimora.Game;

/// <summary>The first touch.</summary>
public static class InputUnified
{
    private const float RayLength = 0.01f;

    public static int InputCount => Input.Touches.Count;
    public static bool GetMouseDown => Input.Pressed;
    public static bool IsTouching => Input.Held;
    public static bool GetMouseUp => Input.Released;
    public static bool IsOverUI => Input.IsOverUi;
    public static Vector3 MousePosition => Input.Position.WithZ();
    /// <summary>
    /// The count check keeps an empty touch list from being indexed, so without a touch the
    /// movement is zero.
    /// </summary>
    public static Vector2 MouseDelta => InputCount > 0 ? Input.Touches[0].Delta : Vector2.Zero;

    /// <summary>In inches.</summary>
    public static Vector2 MouseRealDelta => MouseDelta / Host.DotsPerInch;

    public static Vector3 WorldPosition(Camera camera, float z) => camera.ToWorld(Input.Position).WithZ(z);

    /// <summary>The collider that a touch at this world point lands on.</summary>
    public static Collider? Probe(Vector2 point, int layerMask = PhysicsSpace.AllLayers) => Physics.Cast(point, Vector2.UnitX, RayLength, layerMask);
}
