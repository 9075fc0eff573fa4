using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

/// <summary>
/// A surface that dents where it is struck, the more the harder the blow and the nearer the point. Weak blows start
/// from the mesh as it is; strong ones add to the dents already made. The mesh is put back as the game quits.
/// </summary>
public sealed class Deformable : Behaviour, ICollisionHandler
{
    public float minImpulse { get; init; } = 2;

    public float malleability { get; init; } = 1;

    public float radius { get; init; } = 1;

    public Mesh? m { get; private set; }

    public MeshCollider? mc { get; private set; }

    /// <summary>The working vertices, kept from one blow to the next.</summary>
    public Vector3[]? verts { get; private set; }

    public Vector3[]? iVerts { get; private set; }

    public void OnCollision(Collision collision)
    {
        TakeMesh();
        if (m is null)
            return;

        var contact = Transform.ToLocalPoint(collision.Point);
        var normal = Transform.ToLocalDirection(collision.Normal);
        float impulse = collision.Impulse.Length();

        // The first blow may be a strong one, before any weak one has given the working vertices.
        if (impulse < minImpulse || verts is null || verts.Length != m.Vertices.Length)
            verts = m.GetPositions();

        for (int i = 0; i < verts.Length; i++)
        {
            float reach = Math.Clamp(radius - Vector3.Distance(contact, verts[i]), 0, radius);
            verts[i] += normal * impulse * reach * malleability;
        }

        m.Reshape(verts);
        mc?.Mesh = m;
    }

    protected override void OnStart() => TakeMesh();

    protected override void OnApplicationQuit()
    {
        if (m is not null && iVerts is not null)
            m.Reshape(iVerts);
    }

    private void TakeMesh()
    {
        m = SceneObject.Find<MeshRenderer>()?.Mesh;
        mc = SceneObject.Find<MeshCollider>();
        iVerts = m?.GetPositions();
    }
}
