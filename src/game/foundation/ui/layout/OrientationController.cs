/*
 * Polls the device from a routine begun at start, and raises a static event, whose listeners are
 * held per world, when a new upright orientation appears.
 */
namespace Orvane.Helpers.UI;

/// <summary>Looks twice a second at how the device is held. Laying it flat is no change.</summary>
public sealed class OrientationController : Behaviour
{
    private static readonly WorldLocal<Action<DeviceOrientation>?> Listeners = new(null);

    public static event Action<DeviceOrientation>? OnOrientationChange
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    protected override void OnStart() => StartRoutine(CheckForChange());

    private static bool IsUpright(DeviceOrientation orientation) =>
        orientation is not (DeviceOrientation.Unknown or DeviceOrientation.FaceUp or DeviceOrientation.FaceDown);

    private IEnumerator<Wait> CheckForChange()
    {
        // The starting orientation is not announced; if it is flat, the first upright one counts
        // as a change.
        var orientation = World.Screen.Orientation;
        while (IsAlive)
        {
            var now = World.Screen.Orientation;
            // Flat readings leave the remembered value alone, so portrait, face up, portrait
            // raises nothing.
            if (IsUpright(now) && now != orientation)
            {
                orientation = now;
                Listeners.Value?.Invoke(now);
            }

            yield return Wait.Seconds(0.5f);
        }
    }
}
