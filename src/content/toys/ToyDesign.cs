using Orvane.Content.Modelling;

namespace Orvane.Content.Toys;

/// <summary>
/// What a kind of toy looks like and is made of. It never changes, so worlds share it and its meshes.
/// </summary>
/// <param name="id">Saved games hold it, so it must never change.</param>
public sealed class ToyDesign(string id, Stuff stuff, Func<Figure> figure)
{
    private readonly Lazy<ToyModel> _model = new(() => new ToyModel(figure()));

    public string Id => id;

    public Stuff Stuff => stuff;

    /// <summary>Built when first asked for, which is slow: keep that off the main thread.</summary>
    public ToyModel Model => _model.Value;

    public override string ToString() => id;
}
