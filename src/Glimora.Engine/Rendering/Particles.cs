using System.Runtime.InteropServices;

namespace Glimora.Engine;

/// <summary>Throws small sprites from the moment its object is shown. A pair of numbers is a range to draw from.</summary>
public sealed class Particles : Renderer
{
    private const float FadeInShare = 0.12f;
    private const float FadeOutShare = 0.4f;

    private readonly List<Particle> alive = [];
    private float age;
    private float owed;

    public List<Sprite> Sprites { get; set; } = [];
    public List<Color> Colors { get; set; } = [Color.White];

    /// <summary>How many are thrown at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many follow each second.</summary>
    public float Rate { get; set; }

    /// <summary>For how long they follow.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public Vector2 Life { get; set; } = Vector2.One;
    public Vector2 Speed { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Vector2 Direction { get; set; } = new(0, 360);

    /// <summary>The length of the sprite's longer side.</summary>
    public Vector2 Size { get; set; } = new(0.3f);

    /// <summary>The size at the end of life, as a multiple.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>Width and height of the rectangle that they start in.</summary>
    public Vector2 Spread { get; set; }

    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Particles stay where they were thrown when the object moves on.</summary>
    public bool Trail { get; set; }

    /// <summary>Off when something else calls <see cref="Advance"/>.</summary>
    public bool SelfDriven { get; set; } = true;

    public int Count => alive.Count;

    public void Throw(int count)
    {
        var dice = World.Current.Decoration;
        float Draw(Vector2 range) => dice.Between(range.X, range.Y);
        for (var i = 0; i < count && Sprites.Count > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Direction)));
            alive.Add(new Particle
            {
                Sprite = dice.Pick(Sprites),
                Color = dice.Pick(Colors),
                Birthplace = Object.WorldMatrix,
                Position = Spread * new Vector2(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f)),
                Velocity = new Vector2(cos, sin) * Draw(Speed),
                Size = Draw(Size),
                Spin = float.DegreesToRadians(Draw(Spin)),
                Life = Draw(Life),
            });
        }
    }

    public void Advance(float seconds)
    {
        if (age == 0 && seconds > 0)
        {
            Throw(Burst);
        }
        age += seconds;
        owed += age <= Duration ? Rate * seconds : 0;
        Throw((int)owed);
        owed %= 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * seconds) - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Draw(Painter painter)
    {
        var (toWorld, opacity) = (Object.WorldMatrix, painter.Opacity);
        foreach (var particle in alive)
        {
            var lived = particle.Age / particle.Life;
            var fade = MathF.Min(1, MathF.Min(lived / FadeInShare, (1 - lived) / FadeOutShare));
            var shape = particle.Sprite.Size;
            var size = shape / MathF.Max(shape.X, shape.Y) * particle.Size * float.Lerp(1, Growth, lived);
            var place = Matrix3x2.CreateRotation(particle.Spin * particle.Age) * Matrix3x2.CreateTranslation(particle.Position);
            painter.Place(place * (Trail ? particle.Birthplace : toWorld), opacity * fade);
            painter.Draw(particle.Sprite.Texture, Area.Around(Vector2.Zero, size), Color.FromVector(particle.Color.ToVector() * Color.ToVector()));
        }
    }

    protected override void OnEnabled()
    {
        alive.Clear();
        (age, owed) = (0, 0);
    }

    protected override void OnAnimate()
    {
        if (SelfDriven)
        {
            Advance(Clock.FrameTime);
        }
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Matrix3x2 Birthplace;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Life;
        public float Age;
    }
}
