namespace Orvane.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum FramePhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
