namespace Orvane;

/// <summary>A marker for the level designers' scene objects; it does nothing.</summary>
public sealed class LevelDesignHelper;
