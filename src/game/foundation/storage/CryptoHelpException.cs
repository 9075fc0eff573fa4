namespace Orvane.Data;

/// <summary>A container that was read, and failed its checks.</summary>
public sealed class CryptoHelpException(string message) : ApplicationException(message);
