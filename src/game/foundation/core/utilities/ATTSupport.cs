namespace Orvane.Helpers;

/// <summary>Asks for leave to track the player on systems that demand it. No desktop does.</summary>
public sealed class ATTSupport : Behaviour;
