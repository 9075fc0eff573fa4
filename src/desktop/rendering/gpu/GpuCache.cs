using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering;

/// <summary>Makes things on the GPU when they are first asked for, and frees those that have gone unused.</summary>
/// <param name="idleFrames">The number of frames for which an unused one is kept.</param>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames) : IDisposable
    where TKey : class
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public TValue Get(TKey key)
    {
        if (!_entries.ContainsKey(key))
            _entries.Add(key, (create(key), _frame));

        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        entry.LastUsed = _frame;
        return entry.Value;
    }

    public void EndFrame()
    {
        foreach (var (key, (value, lastUsed)) in _entries)
        {
            if (_frame - lastUsed <= idleFrames)
                continue;

            value.Dispose();
            _entries.Remove(key);
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var (value, _) in _entries.Values)
            value.Dispose();
        _entries.Clear();
    }
}
