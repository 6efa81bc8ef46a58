namespace Glimora.Game;

/// <summary>An image that takes presses only inside the circle collider on its object.</summary>
public sealed class TestImageCustomCollideerRect : Image, IHitFilter
{
    public CircleCollider? collider2d;

    public bool IsRaycastLocationValid(Vector2 screenPoint) => collider2d?.Contains(screenPoint) ?? true;

    bool IHitFilter.Accepts(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);

    protected override void OnStart() => collider2d = Object.Get<CircleCollider>();
}
