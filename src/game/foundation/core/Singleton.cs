using System.Diagnostics.CodeAnalysis;

namespace Orvane.Helpers;

/// <summary>
/// A manager that exists once in the loaded scenes and lives as long as its object. The first to be created is the
/// instance; a later one destroys its own object. An override runs the base creation step first and the base
/// destruction step last.
/// </summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    private static readonly WorldLocal<T?> Registered = new(null);

    /// <summary>
    /// Null while the manager's scene is not loaded. Where that can be, use <see cref="TryGetInstance"/>.
    /// </summary>
    public static T Instance => Registered.Value!;

    public static bool InstanceExists => Registered.Value.Exists();

    public static bool TryGetInstance([NotNullWhen(true)] out T? instance)
    {
        instance = Registered.Value;
        return instance.Exists();
    }

    protected override void OnCreate()
    {
        if (InstanceExists)
        {
            Log.Warning($"Trying to create a second instance of {typeof(T).FullName}");
            SceneObject.Destroy();
        }
        else
        {
            Registered.Value = (T)this;
        }
    }

    protected override void OnDestroy()
    {
        if (Registered.Value == this)
            Registered.Value = null;
    }
}
