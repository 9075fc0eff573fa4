namespace Orvane.Services;

/// <summary>
/// A failed reply of the online services: the file is locked, damaged or cannot be reached, a document is missing,
/// or a path or an id is not one. The game logs it and plays on.
/// </summary>
public sealed class BackendException : Exception
{
    public BackendException()
    {
    }

    public BackendException(string message)
        : base(message)
    {
    }

    public BackendException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
