using Orvane.Engine.Particles;

namespace Orvane.Helpers;

/// <summary>Takes a burst's object away once its last particle has gone.</summary>
public sealed class ParticleAutoDestroy : Behaviour
{
    private ParticleSystem? _ps;

    protected override void OnStart() => _ps = SceneObject.Find<ParticleSystem>();

    protected override void OnUpdate()
    {
        if (_ps.Exists() && !_ps.IsPlaying)
            SceneObject.Destroy();
    }
}
