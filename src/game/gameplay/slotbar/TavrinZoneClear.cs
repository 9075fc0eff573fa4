/*
 * Moves a toy to a random point within the zone's spawn bounds while scaling it to the default
 * size, and makes it a loose, pickable object again. Creation registers the component as the
 * current instance, replacing an earlier one, and Instance yields it only while it still exists.
 */
using Orvane.Engine.Physics;
using Orvane.Engine.Tweening;
using Orvane.Interaction;
using Orvane.Toys;

namespace Orvane.Tavrin;

/// <summary>Throws a toy out of the slot bar back onto the board, even while the game is paused.</summary>
public sealed class TavrinZoneClear : Behaviour
{
    private const float ThrowDuration = 0.2f;

    private static readonly WorldLocal<TavrinZoneClear?> Last = new(null);

    /// <summary>The last one created.</summary>
    public static TavrinZoneClear? Instance => Last.Value.Exists() ? Last.Value : null;

    public required GameZone gameZone { get; init; }

    public void ClearTavrinZone(Transform toy)
    {
        if (!toy.Exists())
            return;

        // Tweens left running would compete with the throw for the toy's position and scale.
        toy.KillTweens();
        toy.SceneObject.SetParent(null);

        var box = gameZone.spawnBounds;
        var target = new Vector3(
            Random.Range(box.Min.X, box.Max.X), Random.Range(box.Min.Y, box.Max.Y), Random.Range(box.Min.Z, box.Max.Z));
        // Without the scale controller the toy goes to scale one.
        var scale = ToyScaleDataController.TryGetInstance(out var scales) ? scales.DefaultToyScale : Vector3.One;
        toy.TweenScale(scale, ThrowDuration).OnRealTime();
        toy.TweenPosition(target, ThrowDuration).OnRealTime();

        // These switches take effect at once, while the throw's tweens are still to run.
        if (toy.SceneObject.Find<Body>() is { } body)
            body.IsKinematic = false;
        if (toy.SceneObject.Find<Collider>() is { } collider)
            collider.Enabled = true;
        if (toy.SceneObject.Find<ToyPicker>() is { } picker)
            picker.isInSlot = false;
    }

    protected override void OnCreate() => Last.Value = this;
}
