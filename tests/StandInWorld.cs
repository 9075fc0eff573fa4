using Orvane.Services;

namespace Orvane.Tests;

/// <summary>A headless world made current, with the stand-in services working in a temporary folder.</summary>
public sealed class StandInWorld : IDisposable
{
    public StandInWorld()
    {
        Host.World.MakeCurrent();
        StandIns = new StandIns(Folder.Path, new ServiceSettings(), Host.Clock);
        Outside.Services = StandIns.Services;
    }

    public HeadlessHost Host { get; } = new();

    public TemporaryFolder Folder { get; } = new();

    public StandIns StandIns { get; }

    public void Dispose()
    {
        Host.Dispose();
        StandIns.Dispose();
        Folder.Dispose();
    }
}
