namespace Orvane.Engine.Physics;

/// <summary>Which layers meet, in collisions and in triggers. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] _met = [.. Enumerable.Repeat(LayerMask.All, Layer.Count)];

    public LayerMask MetBy(Layer layer) => _met[layer.Index];

    /// <summary>Lets a layer and each of the others pass through one another unnoticed.</summary>
    public void Separate(Layer layer, LayerMask others)
    {
        _met[layer.Index] = _met[layer.Index].Without(others);
        for (int i = 0; i < Layer.Count; i++)
        {
            if (others.Contains(new Layer(i)))
                _met[i] = _met[i].Without(layer);
        }
    }
}
