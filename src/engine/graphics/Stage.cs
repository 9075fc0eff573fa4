using Orvane.Engine.Particles;

namespace Orvane.Engine.Graphics;

/// <summary>Everything three-dimensional that is to be seen in a world, for a renderer to draw.</summary>
public sealed class Stage
{
    /// <summary>Every camera that has been created. Only those that are running show anything.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    public IReadOnlyList<MeshRenderer> MeshRenderers => MeshRendererList;

    public IReadOnlyList<Outline> Outlines => OutlineList;

    public IReadOnlyList<ParticleSystem> ParticleSystems => ParticleSystemList;

    /// <summary>
    /// The newest camera of the <see cref="Camera.MainOrder"/> that is switched on. It is known from its creation
    /// step, so whatever is built after it can measure the view in its own.
    /// </summary>
    public Camera? MainCamera => CameraList.FindLast(static camera =>
        camera is { Order: Camera.MainOrder, Enabled: true, SceneObject.IsActiveInHierarchy: true });

    internal List<Camera> CameraList { get; } = [];

    internal List<MeshRenderer> MeshRendererList { get; } = [];

    internal List<Outline> OutlineList { get; } = [];

    internal List<ParticleSystem> ParticleSystemList { get; } = [];
}
