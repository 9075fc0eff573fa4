namespace Orvane.Content.Scenes;

/// <summary>The parts of a board scene that the slot bar moves when it is fitted to the screen.</summary>
/// <param name="Ground">The board and the floor under it.</param>
/// <param name="NearWall">The wall between the pile and the bar.</param>
/// <param name="DragLayer">The surface that a lifted toy follows.</param>
public sealed record PlayArea(Transform Ground, Transform NearWall, Transform DragLayer);
