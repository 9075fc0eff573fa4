namespace Orvane.Core;

/// <summary>Turns the shredder's two rows of blades against each other, each about its own forward axis.</summary>
public sealed class ShredderBladeMover : Behaviour
{
    public required IReadOnlyList<Transform> leftBlades { get; init; }

    public required IReadOnlyList<Transform> rightBlades { get; init; }

    /// <summary>Degrees in each physics step.</summary>
    public float leftBladesSpeed { get; init; } = -5;

    public float rightBladesSpeed { get; init; } = 5;

    protected override void OnPhysicsStep()
    {
        foreach (var blade in rightBlades)
            blade.Rotate(Vector3.UnitZ, rightBladesSpeed);
        foreach (var blade in leftBlades)
            blade.Rotate(Vector3.UnitZ, leftBladesSpeed);
    }
}
