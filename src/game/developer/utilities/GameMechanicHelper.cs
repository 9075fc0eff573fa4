/// <summary>Routines that shrink and spin scene objects; a behaviour starts them as its own.</summary>
public static class GameMechanicHelper
{
    /// <summary>How long a shrunk object's parent stays before it goes.</summary>
    private const float ParentLifetime = 12;

    /// <summary>Shrinks an object to a third of its size over so many seconds, then lets its parent go.</summary>
    public static IEnumerator<Wait> ScaleOverTime(float time, SceneObject? go)
    {
        if (!go.Exists())
            yield break;

        var start = go.Transform.LocalScale;
        var end = start / 3;
        float elapsed = 0;
        while (elapsed <= time && go.Exists())
        {
            go.Transform.LocalScale = start + (end - start) * (time > 0 ? Math.Clamp(elapsed / time, 0, 1) : 1);
            elapsed += go.World.Time.Delta;
            yield return Wait.NextFrame;
        }

        if (go.Exists() && go.Parent is { } parent)
            parent.Destroy(ParentLifetime);
    }

    /// <summary>Turns a blade about its backward axis for good, each frame at a new speed.</summary>
    /// <param name="isUpperBlad">The upper blade turns faster.</param>
    public static IEnumerator<Wait> SpinObject(SceneObject go, bool isUpperBlad)
    {
        var (slowest, fastest) = isUpperBlad ? (150, 200) : (80, 120);
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!go.Exists())
                yield break;
            var world = go.World;
            go.Transform.Rotate(-Vector3.UnitZ, world.Time.Delta * world.Random.Range(slowest, fastest));
        }
    }
}
