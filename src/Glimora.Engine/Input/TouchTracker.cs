namespace Glimora.Engine;

/// <summary>
/// The fingers as one kind of tick (frames, or physics steps) sees them. Each tick takes at most one edge
/// of each finger, so even a press and a release that arrive together are both seen, and seen once.
/// </summary>
internal sealed class TouchTracker
{
    private readonly List<Finger> fingers = [];

    public List<Touch> Touches { get; } = [];

    public void Edge(long id, Vector2 position, bool down)
    {
        var finger = Find(id);
        if (finger == null && down)
        {
            fingers.Add(finger = new Finger(id));
        }
        finger?.Edges.Enqueue((position, down));
        finger?.Latest = position;
    }

    public void Move(long id, Vector2 position) => Find(id)?.Latest = position;

    /// <param name="ticksDue">Ticks that run back to back share the movement, so that a slow frame does not look like a jump and a rest.</param>
    public void Tick(int ticksDue = 1)
    {
        Touches.Clear();
        fingers.RemoveAll(static finger => !finger.IsDown && finger.Edges.Count == 0);
        foreach (var finger in fingers)
        {
            Touches.Add(finger.Tick(ticksDue));
        }
    }

    private Finger? Find(long id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }
        return null;
    }

    private sealed class Finger(long id)
    {
        private Vector2 seen;

        public long Id => id;
        public Queue<(Vector2 Position, bool Down)> Edges { get; } = [];
        public Vector2 Latest { get; set; }
        public bool IsDown { get; private set; }

        public Touch Tick(int ticksDue)
        {
            var (before, wasDown) = (seen, IsDown);
            (seen, IsDown) = Edges.TryDequeue(out var edge) ? edge : (Vector2.Lerp(seen, Latest, 1f / ticksDue), IsDown);
            var phase = !IsDown ? TouchPhase.Ended : !wasDown ? TouchPhase.Began : seen == before ? TouchPhase.Still : TouchPhase.Moved;
            return new Touch(id, seen, wasDown ? seen - before : Vector2.Zero, phase);
        }
    }
}
