using Orvane.Services;

namespace Orvane;

/// <summary>The game's way to what lies outside the program.</summary>
public static class Outside
{
    private static readonly WorldLocal<ServiceSet?> Provided = new(null);

    /// <summary>The services of the current world. Its host sets them before the game starts.</summary>
    public static ServiceSet Services
    {
        get => Provided.Value ?? throw new InvalidOperationException("This world has no services.");
        set => Provided.Value = value;
    }
}
