using Orvane.Desktop.Rendering;

namespace Orvane.Tests.Desktop;

/// <summary>The one OpenGL context of the tests. Those that draw join its collection, and so take turns.</summary>
[CollectionDefinition(nameof(SharedView))]
public sealed class SharedView : ICollectionFixture<SharedView>, IDisposable
{
    private OffscreenView? _view;

    public OffscreenView View
    {
        get
        {
            try
            {
                _view ??= new OffscreenView();
            }
            catch (FatalException problem)
            {
                Prerequisite.IsMissing(problem.Message);
            }

            return _view;
        }
    }

    public void Dispose() => _view?.Dispose();
}
