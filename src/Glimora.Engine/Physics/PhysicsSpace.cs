/*
 * Holds the enabled colliders, which add and remove themselves, and answers two questions about
 * them. Cast finds the best hit along a ray whenever asked. Step, run once per physics step,
 * compares the pairs touching now with those of the step before and tells listeners of exits,
 * stays and enters.
 */
namespace Glimora.Engine;

/// <summary>The colliders that are switched on. Nothing here moves anything.</summary>
public sealed class PhysicsSpace
{
    public const int AllLayers = -1;

    private readonly List<Collider> colliders = [];
    private List<(Collider Listener, Collider Other)> touching = [];
    private List<(Collider Listener, Collider Other)> touchedBefore = [];

    /// <summary>The first collider along a ray; a zero direction tests the point alone. Of several, the one drawn on top.</summary>
    public Collider? Cast(Vector2 origin, Vector2 direction = default, float length = 0, int layerMask = AllLayers)
    {
        var end = origin + direction.Direction() * length;
        Collider? best = null;
        (float Along, float Depth, int Behind) bestRank = default;
        foreach (var collider in colliders)
        {
            // Bit n of the mask admits layer n: mask 5 admits layers 0 and 2. Others get an empty
            // outline.
            var outline = (layerMask >> collider.Object.Layer & 1) == 1 ? collider.WorldOutline() : [];
            if ((Polygons.Contains(outline, origin) ? 0 : Polygons.FirstCrossing(outline, origin, end)) is not { } along)
            {
                continue;
            }
            // The smallest rank wins: distance first, then depth, then the negated order, so order
            // 3 (-3) beats order 1 (-1). On a full tie the collider added later wins.
            var rank = (along, collider.Object.Depth, -(collider.Object.Get<Renderer>()?.Order ?? 0));
            if (best == null || rank.CompareTo(bestRank) <= 0)
            {
                (best, bestRank) = (collider, rank);
            }
        }
        return best;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Step()
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        // The swap keeps the last pairs and reuses the older list. All pairs are found before
        // anyone is told, so a listener that switches a collider on or off does not disturb the
        // loops over colliders.
        FindTouching();
        foreach (var pair in touchedBefore)
        {
            if (!touching.Contains(pair))
            {
                pair.Listener.Object.Tell<ITriggerListener, Collider>(pair.Other, static (listener, other) => listener.OnTriggerExit(other));
            }
        }
        foreach (var pair in touching)
        {
            pair.Listener.Object.Tell<ITriggerListener, Collider>(pair.Other, touchedBefore.Contains(pair)
                ? static (listener, other) => listener.OnTriggerStay(other)
                : static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    private void FindTouching()
    {
        touching.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Object.Get<ITriggerListener>() == null)
            {
                continue;
            }
            foreach (var other in colliders)
            {
                if (other.Object != collider.Object && collider.Overlaps(other))
                {
                    // Pairs have a direction: if both objects listen, each gets its own pair and
                    // its own call.
                    touching.Add((collider, other));
                }
            }
        }
    }
}
