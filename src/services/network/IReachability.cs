namespace Orvane.Services;

public interface IReachability
{
    /// <summary>Whether the machine has any way to the services. It answers at once and sends nothing.</summary>
    bool IsReachable { get; }
}
