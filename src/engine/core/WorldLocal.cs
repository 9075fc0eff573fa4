using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>
/// The storage of a static member that changes: it has one value in each <see cref="World"/>, so a fresh game
/// inherits nothing from the last, and games on different threads never meet.
/// </summary>
public sealed class WorldLocal<T>(T initial)
{
    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box => (StrongBox<T>)(
        CollectionsMarshal.GetValueRefOrAddDefault(World.Current.Locals, this, out _) ??= new StrongBox<T>(initial));
}
