namespace PebbleSort.Engine;

/// <summary>A number picked evenly between two ends each time it is used.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Pick() => Min == Max ? Min : Chance.Between(Min, Max);
}

/// <summary>A number of particles let out at once, some seconds into each round of the emitter.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>
/// Sprites that are let out in bursts or a stream, fly with a speed and gravity, change colour and size over their
/// life and vanish at its end. They move in the node's space: world units in the world, pixels on a canvas.
/// </summary>
public sealed class Particles : Visual
{
    private Particle[] _particles = [];
    private MeshVertex[] _mesh = [];
    private float _emitterTime;
    private float _owed;

    /// <summary>None draws plain squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Starts the emitter whenever the node is shown.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The length of one round of the emitter.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Starts another round at the end of each, until stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>Particles let out per second while the emitter runs.</summary>
    public float Rate { get; set; }

    public List<Burst> Bursts { get; } = [];

    /// <summary>The most particles alive at once; more are not let out.</summary>
    public int MaxCount { get; set; } = 100;

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;

    /// <summary>The heading in degrees, anticlockwise from the right, around which the particles fly off.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>How far in degrees a heading may stray from <see cref="Direction"/> to either side; 180 is all round.</summary>
    public float Angle { get; set; } = 180;

    /// <summary>Particles start anywhere within this distance of the node.</summary>
    public float Radius { get; set; }

    /// <summary>Added to the velocity each second.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>The width of a particle at birth; its height follows the sprite's shape.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>A factor of the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    public Spread StartAngle { get; set; }

    /// <summary>Degrees per second that each particle turns.</summary>
    public Spread Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>A factor of the start colour, over a life from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Runs whatever the speed of game time.</summary>
    public bool Unscaled { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count { get; private set; }

    /// <summary>Starts a round of the emitter from its beginning.</summary>
    public void Play()
    {
        (IsEmitting, _emitterTime, _owed) = (true, 0, 0);
        EmitBursts(-1, 0);
    }

    /// <summary>Lets out no more; those in flight live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            Count = 0;
        }
    }

    public void Emit(int count)
    {
        Reserve();
        for (var i = 0; i < count && Count < _particles.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((Direction + Chance.Between(-Angle, Angle)) / 180);
            var heading = new Vector2(cos, sin);
            var (startSin, startCos) = float.SinCosPi(Chance.Between(-1f, 1f));
            var start = Radius > 0 ? new Vector2(startCos, startSin) * Radius * MathF.Sqrt(Chance.Between(0f, 1f)) : default;
            _particles[Count++] = new Particle
            {
                Position = start,
                Velocity = heading * Speed.Pick(),
                Life = MathF.Max(1e-3f, Lifetime.Pick()),
                Size = Size.Pick(),
                Angle = StartAngle.Pick(),
                Spin = Spin.Pick(),
            };
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop(clear: true);

    protected internal override void OnFrame()
    {
        var delta = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (delta <= 0)
        {
            return;
        }

        Age(delta);
        if (IsEmitting)
        {
            RunEmitter(delta);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Count == 0)
        {
            return;
        }

        var aspect = Sprite is { } sprite ? sprite.Size.Y / sprite.Size.X : 1;
        var raster = Sprite is null ? null : painter.RasterOf(Sprite, MathF.Max(Size.Min, Size.Max) / Sprite.Size.X);
        if (Sprite is not null && raster is null)
        {
            return;
        }

        if (_mesh.Length < 6 * Count)
        {
            _mesh = new MeshVertex[6 * _particles.Length];
        }

        var uv = raster?.Uv ?? default;
        for (var i = 0; i < Count; i++)
        {
            ref readonly var particle = ref _particles[i];
            var life = particle.Age / particle.Life;
            var width = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
            var color = StartColor * (ColorOverLife?.Evaluate(life) ?? Color.White);
            var (sin, cos) = float.SinCosPi(particle.Angle / 180);
            Vector2 across = new Vector2(cos, sin) * width / 2, up = new Vector2(-sin, cos) * width * aspect / 2;
            var p = particle.Position;
            MeshVertex topLeft = new(p - across + up, color, uv.Min, raster), topRight = new(p + across + up, color, new(uv.Max.X, uv.Y), raster);
            MeshVertex bottomRight = new(p + across - up, color, uv.Max, raster), bottomLeft = new(p - across - up, color, new(uv.X, uv.Max.Y), raster);
            var at = 6 * i;
            (_mesh[at], _mesh[at + 1], _mesh[at + 2]) = (topLeft, topRight, bottomRight);
            (_mesh[at + 3], _mesh[at + 4], _mesh[at + 5]) = (bottomRight, bottomLeft, topLeft);
        }

        painter.Triangles(_mesh.AsSpan(0, 6 * Count));
    }

    private void Reserve()
    {
        if (_particles.Length != Math.Max(0, MaxCount))
        {
            Array.Resize(ref _particles, Math.Max(0, MaxCount));
            Count = Math.Min(Count, _particles.Length);
        }
    }

    private void Age(float delta)
    {
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Life)
            {
                // The last one takes the place of the dead one, and is looked at next.
                _particles[i--] = _particles[--Count];
                continue;
            }

            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }
    }

    private void RunEmitter(float delta)
    {
        var before = _emitterTime;
        _emitterTime += delta;
        var end = MathF.Min(_emitterTime, Duration);
        _owed += Rate * MathF.Max(0, end - before);
        var stream = (int)_owed;
        _owed -= stream;
        Emit(stream);
        EmitBursts(before, end);
        if (_emitterTime < Duration)
        {
            return;
        }

        if (Loops && Duration > 0)
        {
            _emitterTime -= Duration;
            EmitBursts(-1, _emitterTime);
        }
        else
        {
            IsEmitting = false;
        }
    }

    /// <summary>Lets out the bursts whose time lies after one moment of the round and no later than another.</summary>
    private void EmitBursts(float after, float until)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time > after && burst.Time <= until)
            {
                Emit(burst.Count);
            }
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
