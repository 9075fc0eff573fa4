using Orvane.Core;
using Orvane.Engine.Animation;
using Orvane.Engine.Audio;
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;
using Orvane.Engine.Physics;
using Orvane.Interaction;

namespace Orvane.Toys;

/// <summary>
/// The cutting zone among the blades. A piece is bounced up, with its whole toy, on its first pass; on its next it is
/// torn off, falls on its own, shrinks and goes, with the kind's sound and now and then a burst in its colour.
/// </summary>
public sealed class ToyShredZone : Behaviour, ITriggerHandler
{
    private const float ShrinkFactor = 0.8f;
    private const float SpriteEffectHeight = 2;

    private readonly Wait _oneSecond = Wait.Seconds(1);
    private readonly Dictionary<int, int> _toyEnterCounter = [];
    private Vector3 _cameraPosition;
    private AudioSource? _toySoundEffectSource;

    public required Settings settings { get; init; }

    /// <summary>The upward impulse in each physics step of a piece's first pass.</summary>
    public float force { get; init; } = 0.05f;

    /// <summary>The passes after which a piece is torn off.</summary>
    public int maxEnterCount { get; init; } = 1;

    /// <summary>The seconds that a torn-off piece lives, shrinking once in each.</summary>
    public int partLifeTime { get; init; } = 10;

    /// <summary>The chance of a burst for each torn-off piece.</summary>
    public float effectProbability { get; init; } = 0.2f;

    public float innerColorSaturationMultiplier { get; init; } = 0.2f;

    /// <summary>The times each piece has left the zone, by the identity of its object.</summary>
    public IReadOnlyDictionary<int, int> ToyEnterCounter => _toyEnterCounter;

    /// <summary>Tears a piece off its toy: it falls freely from now on, and shrinks away.</summary>
    public void ReleaseToyPart(SceneObject toyPart)
    {
        var kind = toyPart.FindInParents<Toy>()?.ToyMetadata;
        toyPart.SetParent(null);
        if (toyPart.Find<Body>() is null)
            toyPart.Add(new Body());
        StartRoutine(Shrink(toyPart));

        if (kind is not null)
            PlaySoundEffect(kind);
        var innerColor = IncreaseSaturation(GetInnerColor(toyPart), 1 + innerColorSaturationMultiplier);
        if (kind is not null)
            PlayEffect(kind.Effects, innerColor, toyPart.Transform.Position);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.ToyPart)
            _toyEnterCounter.TryAdd(other.SceneObject.Id, 0);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == Tags.ToyPart)
            _toyEnterCounter[other.SceneObject.Id] = _toyEnterCounter.GetValueOrDefault(other.SceneObject.Id) + 1;
    }

    public void OnTriggerStay(Collider other)
    {
        var piece = other.SceneObject;
        if (piece.Tag != Tags.ToyPart)
            return;

        if (_toyEnterCounter.GetValueOrDefault(piece.Id) < maxEnterCount)
            other.Body?.AddImpulse(Vector3.UnitY * force, piece.Transform.Position);
        else if (piece.Find<Body>() is null)
            ReleaseToyPart(piece);
    }

    protected override void OnStart()
    {
        _cameraPosition = World.Stage.MainCamera?.Transform.Position ?? Vector3.Zero;
        _toySoundEffectSource = SceneObject.Find<AudioSource>();
    }

    private static Color GetInnerColor(SceneObject piece) =>
        piece.Find<MeshRenderer>()?.Material.Color ?? Color.Grey;

    private static Color IncreaseSaturation(Color innerColor, float multiplier)
    {
        var (hue, saturation, value) = innerColor.ToHsv();
        return Color.FromHsv(hue, Math.Min(1, saturation * multiplier), value, innerColor.A);
    }

    private void PlaySoundEffect(ToyMetadata toyMetaData)
    {
        if (!settings.IsSoundOn || !_toySoundEffectSource.Exists() || _toySoundEffectSource.IsPlaying
            || toyMetaData.SoundEffect is not { } sound)
        {
            return;
        }

        _toySoundEffectSource.Clip = sound;
        _toySoundEffectSource.Play();
    }

    private void PlayEffect(IReadOnlyList<Template> effects, Color innerColor, Vector3 position)
    {
        if (effects.Count == 0 || Random.Value() < 1 - effectProbability)
            return;

        var effect = Random.Pick(effects).Instantiate(position, Quaternion.Identity);
        if (effect.Find<ParticleSystem>() is { } particles)
        {
            particles.StartColor = innerColor;
            particles.Play();
        }
        else if (effect.Find<SpriteRenderer>() is { } sprite && effect.Find<Animator>() is not null)
        {
            effect.Transform.Position = new Vector3(position.X, SpriteEffectHeight, position.Z);
            effect.Transform.LookAt(_cameraPosition);
            sprite.Color = innerColor;
        }
    }

    private IEnumerator<Wait> Shrink(SceneObject piece)
    {
        for (int shrink = 0; shrink < partLifeTime; shrink++)
        {
            yield return _oneSecond;
            if (!piece.Exists())
            {
                _toyEnterCounter.Remove(piece.Id);
                yield break;
            }

            piece.Transform.LocalScale *= ShrinkFactor;
        }

        _toyEnterCounter.Remove(piece.Id);
        piece.Destroy();
    }
}
