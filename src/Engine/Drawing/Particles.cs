/*
 * Keeps thrown sprites in one list, where each carries its own motion, age and looks, rolled once
 * when Emit adds it. Play throws the burst and opens the steady flow, which OnUpdate turns into
 * whole particles before it moves, ages and removes them. Draw and LocalBounds both place
 * particles through PlaceOf, so the culling box follows what is painted.
 */
namespace Sprillholm.Engine;

/// <summary>Throws small sprites from its object. Lengths are in the object's own units; a pair is a range to draw from.</summary>
public sealed class Particles(params Sprite[] sprites) : Drawable
{
    readonly List<Particle> flying = [];

    // Its own generator, so that decoration never shifts the game's rolls.
    readonly Random random = new(17);
    /// <summary>
    /// The fraction of a particle left over between updates. At a Rate of 50 and a delta of 0.016,
    /// the first update owes 0.8 and throws none; the second owes 1.6, throws one and keeps 0.6.
    /// </summary>
    float owed;

    /// <summary>Thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Thrown each second between <see cref="Play"/> and <see cref="Stop"/>.</summary>
    public float Rate { get; set; }
    public bool PlaysWhenEnabled { get; set; }
    public bool RealTime { get; set; }

    /// <summary>Whether thrown particles stay behind when the object moves.</summary>
    public bool Trails { get; set; }
    public Vector2 Area { get; set; }
    public Vector2 Gravity { get; set; }
    public float Drag { get; set; }
    public (float Min, float Max) Life { get; set; } = (0.5f, 0.9f);
    public (float Min, float Max) Speed { get; set; } = (1, 2);
    public (float Min, float Max) Direction { get; set; } = (0, 360);
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.35f);
    public (float Min, float Max) Spin { get; set; }
    public IReadOnlyList<Colour> Colours { get; set; } = [Colour.White];
    public Curve SizeOverLife { get; set; } = new((0, 0.4f), (0.15f, 1), (1, 0.6f));
    public Curve AlphaOverLife { get; set; } = new((0.6f, 1), (1, 0));

    public bool IsEmitting { get; private set; }

    public override Box LocalBounds
    {
        get
        {
            var bounds = default(Box);
            // Twice the size leaves room for a turned square's corners, as long as SizeOverLife
            // stays below about 1.4.
            foreach (var particle in flying)
                bounds = bounds.Union(Box.Centred(PlaceOf(particle), new(particle.Size * 2)));
            return bounds;
        }
    }

    public void Play()
    {
        IsEmitting = Rate > 0;
        Emit(Burst);
    }

    /// <summary>
    /// Ends only the flow; particles in flight live out their time, whereas disabling clears them.
    /// </summary>
    public void Stop() => IsEmitting = false;

    /// <summary>
    /// Works without Play, and needs at least one sprite and one colour to pick from. Direction 0
    /// points along x and 90 along y; an Area of (4, 2) scatters starts within 2 across and 1 up or
    /// down of the origin.
    /// </summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            flying.Add(
                new()
                {
                    Sprite = sprites[random.Next(sprites.Length)],
                    Colour = Colours[random.Next(Colours.Count)],
                    Source = Object.Position,
                    Position = Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
                    Velocity = new Vector2(cos, sin) * Pick(Speed),
                    Life = Pick(Life),
                    Size = Pick(Size),
                    Spin = Pick(Spin),
                }
            );
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        flying.Clear();
    }

    protected override void OnUpdate()
    {
        var delta = RealTime ? Frame.RealDelta : Frame.Delta;
        for (owed += IsEmitting ? Rate * delta : 0; owed >= 1; owed--)
            Emit(1);
        // Steps the structs in place through the list's own storage, so nothing may be added or
        // removed during the loop: Emit comes before it and RemoveAll after.
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(flying))
        {
            particle.Age += delta;
            // Dividing lets drag slow a particle without ever reversing it: a Drag of 2 over half
            // a second halves the velocity.
            particle.Velocity = (particle.Velocity + Gravity * delta) / (1 + Drag * delta);
            particle.Position += particle.Velocity * delta;
        }
        flying.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in flying)
        {
            var t = particle.Age / particle.Life;
            // Rotates before translating, so each sprite spins about its own centre, by Spin
            // degrees per second of age.
            painter.Transform(
                Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                    * Matrix3x2.CreateTranslation(PlaceOf(particle))
            );
            painter.Tint = particle.Colour.WithAlpha(particle.Colour.A * AlphaOverLife.At(t));
            painter.Sprite(
                particle.Sprite,
                Box.Centred(default, new(particle.Size * SizeOverLife.At(t))),
                SpriteFit.Contain
            );
        }
    }

    /// <summary>
    /// With Trails, adds where the object stood at the throw, seen from where it is now: after an
    /// unturned, unscaled object moves 3 right, its older particles shift 3 left in its space and
    /// so stay put in the world.
    /// </summary>
    Vector2 PlaceOf(in Particle particle) =>
        particle.Position + (Trails ? Object.WorldToLocal(particle.Source) : default);

    float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    struct Particle
    {
        public Sprite Sprite;
        public Colour Colour;
        public Vector2 Source,
            Position,
            Velocity;
        public float Age,
            Life,
            Size,
            Spin;
    }
}
