/*
 * Builds a ring or a regular polygon out of flat quads around the centre and hands it to the
 * MeshRenderer on the same object. Rebuild runs on creation: it takes the measures from ringType,
 * then lets Build fill the one mesh that the component keeps. After a change of ringType, Rebuild
 * must be called again.
 */
namespace Glimora.Game;

public enum RingType
{
    FullLine,
    DottedLine,
    Pentagon,
    Square,
    Triangle,
    Disk,
}

/// <summary>Builds a flat ring for the mesh renderer on its object.</summary>
public sealed class AnnulusQuad : Component
{
    /// <summary>The degrees that one segment spans.</summary>
    public int depth = 4;

    public float radius = 1;
    public float width = 2.5f;
    public RingType ringType;

    public Mesh mesh { get; } = new();

    /// <summary>The inner radius.</summary>
    public float radius1 => radius - width;

    /// <param name="angle">Degrees clockwise from straight up.</param>
    public static Vector3 GetPos(float radius, float angle)
    {
        // A negative radius lands half a turn away: radius -3 at 0 degrees gives (0, -3), straight
        // down.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(radius * sin, radius * cos, 0);
    }

    /// <summary>
    /// Overwrites depth, radius and width, so values set beforehand last only if a RebuildRingData
    /// method is called directly.
    /// </summary>
    public void Rebuild()
    {
        (depth, radius, width) = ringType switch
        {
            RingType.Pentagon => (72, -3, 0.2f),
            RingType.Square => (90, -3, 0.2f),
            RingType.Triangle => (120, -3, 0.2f),
            RingType.Disk => (4, 1, 2.5f),
            _ => (4, -3, 0.2f),
        };
        if (ringType == RingType.DottedLine)
        {
            RebuildRingDataDotted();
        }
        else
        {
            RebuildRingDataFull();
        }
        Object.Need<MeshRenderer>().Mesh = mesh;
    }

    public void RebuildRingDataFull() => Build(stride: 1);

    public void RebuildRingDataDotted() => Build(stride: 2);

    protected override void OnCreated() => Rebuild();

    /// <summary>
    /// A stride of 2 leaves out each second segment, which makes the gaps of the dotted ring.
    /// </summary>
    private void Build(int stride)
    {
        List<Vector3> vertices = [];
        // Whole division: 72 degrees give 5 segments, a pentagon, while 7 would give 51 and leave
        // 3 degrees open. A depth of zero or less gives an empty mesh instead of a division by
        // zero.
        var segments = depth > 0 ? 360 / depth : 0;
        for (var segment = 0; segment < segments; segment += stride)
        {
            var (from, to) = (segment * depth, (segment + 1) * depth);
            vertices.AddRange(GetPos(radius, from), GetPos(radius1, from), GetPos(radius, to));
            vertices.AddRange(GetPos(radius, to), GetPos(radius1, from), GetPos(radius1, to));
        }
        mesh.Vertices = [.. vertices];
        // The two triangles of a quad repeat their shared corners, so the indices simply count up.
        mesh.Indices = [.. Enumerable.Range(0, vertices.Count)];
        mesh.Uvs = new Vector2[vertices.Count];
    }
}
