namespace Orvane.Engine;

/// <summary>
/// A reason why the game cannot go on, in one line that a player can act on. It is never contained: the host
/// shows the message and ends the program.
/// </summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
