namespace Glimora.Engine;

// Places are flat: z only adds up, for sorting and for distances. On a screen canvas the world is the screen, in pixels.
public sealed partial class SceneObject
{
    private Vector3 localPosition;

    /// <summary>The rectangle of a screen element; none for other objects.</summary>
    public Box? Box { get; private set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about each axis. A turn about x or y shows as a flip or a squeeze.</summary>
    public Vector3 Angles { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    public Vector3 LocalPosition
    {
        get => Box == null ? localPosition : new Vector3(Box.AnchorPoint + Box.Offset, localPosition.Z);
        set
        {
            localPosition = value;
            Box?.Offset = value.XY() - Box.AnchorPoint;
        }
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = value / (Parent?.WorldScale is { X: not 0, Y: not 0, Z: not 0 } above ? above : Vector3.One);
    }

    public float WorldAngle
    {
        get => Angle + (Parent?.WorldAngle ?? 0);
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>A control's hover and press, kept apart from the scale so that they do not fight with animations.</summary>
    internal float Swell { get; set; } = 1;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.XY() * Swell);
            if (Angles != Vector3.Zero)
            {
                var radians = Angles * (MathF.PI / 180);
                matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
            }
            matrix.Translation = LocalPosition.XY();
            return matrix;
        }
    }

    internal float Depth => localPosition.Z + (Parent?.Depth ?? 0);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), local.Z + Depth);

    public Vector3 ToLocal(Vector3 world) => new(Vector2.Transform(world.XY(), WorldMatrix.Inverted()), world.Z - Depth);

    /// <summary>The object's box, made on first use.</summary>
    public Box NeedBox() => Box ??= new Box(this) { Offset = localPosition.XY() };
}
