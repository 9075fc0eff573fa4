using System.Runtime.InteropServices;
using Orvane.Engine.UI;

namespace Orvane.Engine.Particles;

/// <summary>Plays a <see cref="ParticleEffect"/> where its object stands.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Behaviour
{
    private readonly List<Mote> _motes = [];
    private readonly List<Particle> _particles = [];
    private RandomSource _random = null!;
    private float _emissionLeft;
    private float _owed;

    public ParticleEffect Effect => effect;

    public bool PlaysOnEnable { get; init; } = true;

    public bool UsesRealTime { get; init; }

    /// <summary>Multiplies the colours of all its particles.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The seconds from playing until the last particle has gone.</summary>
    public float Duration => effect.EmitsFor + effect.Lifetime.Max;

    /// <summary>Whether it has particles or will give off more.</summary>
    public bool IsPlaying => _motes.Count > 0 || _emissionLeft > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Plays the effect from its beginning, unless it is playing or switched off.</summary>
    public void Play()
    {
        if (IsPlaying || !IsRunning)
            return;

        _emissionLeft = effect.EmitsFor;
        _owed = effect.Burst;
        Advance(0);
    }

    /// <summary>Ends the effect at once, particles and all.</summary>
    public void Stop()
    {
        _emissionLeft = 0;
        _motes.Clear();
        _particles.Clear();
    }

    protected override void OnCreate() => _random = Random.Fork();

    protected override void OnEnable()
    {
        // On a UI element it is a particle graphic that shows it, in the element's turn.
        if (Transform is not RectTransform)
            World.Stage.ParticleSystemList.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateUpdate() => Advance(Time.DeltaOn(UsesRealTime));

    protected override void OnDisable()
    {
        World.Stage.ParticleSystemList.Remove(this);
        Stop();
    }

    private void Advance(float seconds)
    {
        float damping = MathF.Exp(-effect.Drag * seconds);
        foreach (ref var mote in CollectionsMarshal.AsSpan(_motes))
        {
            mote.Age += seconds;
            mote.Velocity = (mote.Velocity + effect.Gravity * seconds) * damping;
            mote.Position += mote.Velocity * seconds;
        }

        _motes.RemoveAll(static mote => mote.Age >= mote.Lifetime);

        float emitting = MathF.Min(seconds, _emissionLeft);
        _emissionLeft -= emitting;
        for (_owed += effect.Rate * emitting; _owed >= 1; _owed--)
            _motes.Add(Emit());

        _particles.Clear();
        foreach (var mote in _motes)
            _particles.Add(Appearance(mote));
    }

    private Mote Emit() => new()
    {
        Position = _random.InsideUnitSphere() * effect.Origin,
        Velocity = Heading() * effect.Speed.Draw(_random),
        Lifetime = effect.Lifetime.Draw(_random),
        Size = effect.Size.Draw(_random),
        Angle = effect.Angle.Draw(_random),
        Spin = effect.Spin.Draw(_random),
        Tumble = effect.Tumble.Draw(_random),
        Color = _random.Pick(effect.Colors),
    };

    private Vector3 Heading()
    {
        // Drawing the cosine, not the angle, spreads them evenly over the cone.
        float along = _random.Range(float.CosPi(effect.Cone.Min / 180), float.CosPi(effect.Cone.Max / 180));
        var (sin, cos) = MathF.SinCos(_random.Range(0, MathF.Tau));
        var across = new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Vector3.Transform(new Vector3(across, along), Rotations.Looking(effect.Direction));
    }

    private Particle Appearance(in Mote mote)
    {
        float life = mote.Age / mote.Lifetime;
        float size = mote.Size * effect.SizeOverLife.At(life);
        var color = mote.Color * StartColor;
        return new Particle(
            mote.Position,
            new Vector2(size, size * MathF.Abs(float.CosPi(2 * mote.Tumble * mote.Age))),
            mote.Angle + mote.Spin * mote.Age,
            color with { A = color.A * effect.AlphaOverLife.At(life) });
    }

    private record struct Mote(
        Vector3 Position,
        Vector3 Velocity,
        float Age,
        float Lifetime,
        float Size,
        float Angle,
        float Spin,
        float Tumble,
        Color Color);
}
