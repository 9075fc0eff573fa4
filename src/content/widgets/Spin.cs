namespace Orvane.Content.Widgets;

/// <summary>Turns its element round and round on real time, while it is switched on.</summary>
public sealed class Spin : Behaviour
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float speed { get; init; } = 300;

    protected override void OnUpdate() =>
        Transform.LocalEulerAngles = new Vector3(0, 0, (Transform.LocalEulerAngles.Z - speed * Time.RealDelta) % 360);
}
