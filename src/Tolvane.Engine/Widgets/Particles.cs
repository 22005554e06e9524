namespace Tolvane.Engine;

/// <summary>Throws copies of a picture from random points of its rectangle: a burst, a stream, or both.</summary>
public class Particles(Place place, Picture picture) : Node(place)
{
    private const float FadeShare = 0.3f;

    // Its own generator, so that decoration never shifts the game's draws.
    private readonly RandomSource _random = new(1);
    private readonly List<Particle> _particles = [];
    private float _due;

    /// <summary>How many particles <see cref="Play"/> throws at once.</summary>
    public int Burst { get; init; }

    /// <summary>How many it throws a second between <see cref="Play"/> and <see cref="Stop"/>.</summary>
    public float Rate { get; init; }

    public float Seconds { get; init; } = 1;

    public float ParticleSize { get; init; } = 64;

    /// <summary>The scale that a particle has reached at its end.</summary>
    public float EndScale { get; init; } = 1;

    public (float Least, float Most) Speed { get; init; } = (200, 500);

    /// <summary>Degrees anticlockwise from rightward.</summary>
    public (float Least, float Most) Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    public void Play()
    {
        IsEmitting = Rate > 0;
        for (var i = 0; i < Burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Takes away those in the air.</summary>
    public void Clear() => _particles.Clear();

    protected override void OnDisable() => _particles.Clear();

    protected override void OnUpdate(float deltaTime)
    {
        for (_due += IsEmitting ? Rate * deltaTime : 0; _due >= 1; _due--)
        {
            Emit();
        }

        while (_particles.Count > 0 && GameTime.Now - _particles[0].Birth >= Seconds)
        {
            _particles.RemoveAt(0);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var matrix = painter.Matrix;
        var natural = picture.NaturalSize == Vector2.Zero ? Vector2.One : picture.NaturalSize;
        var area = Rect.Around(Vector2.Zero, natural * ParticleSize / natural.X);
        foreach (var particle in _particles)
        {
            var age = (float)(GameTime.Now - particle.Birth);
            var position = particle.Origin + particle.Velocity * age - new Vector2(0, Gravity * age * age / 2);
            painter.Matrix = Matrix3x2.CreateScale(float.Lerp(1, EndScale, age / Seconds))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
                * Matrix3x2.CreateTranslation(position)
                * matrix;
            painter.Draw(picture, area, Color.White.WithAlpha((1 - age / Seconds) / FadeShare));
        }
    }

    private void Emit()
    {
        var origin = Bounds.Min + Size * new Vector2(_random.Range(0f, 1f), _random.Range(0f, 1f));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_random.Range(Direction.Least, Direction.Most)));
        var velocity = new Vector2(cos, sin) * _random.Range(Speed.Least, Speed.Most);
        _particles.Add(new(GameTime.Now, origin, velocity, _random.Range(-Spin, Spin)));
    }

    private readonly record struct Particle(double Birth, Vector2 Origin, Vector2 Velocity, float Spin);
}
