namespace Orvane.Services;

public interface IPinger
{
    /// <summary>Ends with true if the address answered in time, and with false for every kind of failure.</summary>
    Task<bool> Ping(string address, TimeSpan timeout);
}
