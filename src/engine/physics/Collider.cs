namespace Orvane.Engine.Physics;

/// <summary>
/// A shape that bodies bump into and rays hit. It follows its object's pose, scale and layer. It moves with the nearest
/// <see cref="Physics.Body"/> on its object or above; with none it is static, and only its transform moves it.
/// </summary>
public abstract class Collider : Behaviour
{
    private Solid[]? _solids;

    private protected Collider() => Fixture = new Fixture(this);

    /// <summary>A trigger stops nothing, but tells an <see cref="ITriggerHandler"/> what is inside it.</summary>
    public bool IsTrigger { get; init; }

    public virtual Body? Body
    {
        get
        {
            for (var carrier = SceneObject; carrier is not null; carrier = carrier.Parent)
            {
                if (carrier.Find<Body>() is { IsRunning: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The smallest box around it in world space.</summary>
    public abstract Bounds Bounds { get; }

    internal Fixture Fixture { get; }

    internal Solid[] Solids => _solids ??= CreateSolids();

    /// <summary>From the space of its solids to that of its object.</summary>
    internal virtual Matrix4x4 Placement => Matrix4x4.Identity;

    internal virtual Matrix4x4 ToWorld => Transform.LocalToWorld;

    /// <summary>In the space of its solids.</summary>
    internal virtual Bulk Bulk => default;

    /// <summary>In the space of its solids, around them and around whatever else a ray can hit.</summary>
    internal abstract Bounds Reach { get; }

    /// <summary>How many times its direction a ray, in the space of the solids, goes before it hits.</summary>
    internal abstract float? Cast(Vector3 origin, Vector3 direction);

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable() => World.Physics.Remove(this);

    private protected abstract Solid[] CreateSolids();

    private protected void Reshape()
    {
        Fixture.Release();
        _solids = null;
    }
}
