/*
 * Tells an item when it enters or leaves the box; colliders without a BoxUpObject are ignored.
 */
namespace Glimora.Game;

/// <summary>The inside of the box.</summary>
public sealed class BoxUpBox : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.Object.Get<BoxUpObject>()?.SetBoxStatus(true);

    public void OnTriggerExit(Collider other) => other.Object.Get<BoxUpObject>()?.SetBoxStatus(false);
}
