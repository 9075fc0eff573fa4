/*
 * Sizes the object to the camera's visible area times the two shares, once at start and again
 * whenever SetScaler is called; without a camera the view counts as 1 by 1.
 */
namespace Orvane.Tavrin;

/// <summary>Stretches a background quad over the camera's view.</summary>
public sealed class TavrinGrillScaler : Behaviour
{
    /// <summary>Shares of the view's height and width.</summary>
    public required float offsety { get; init; }

    public required float offsetx { get; init; }

    public void SetScaler()
    {
        var (width, height) = (1f, 1f);
        if (World.Stage.MainCamera is { } camera)
        {
            // The orthographic size is half the view's height. In perspective, distance 10 and a
            // 60 degree field give 2 * 10 * tan(30°), about 11.5.
            height = camera.IsOrthographic
                ? 2 * camera.OrthographicSize
                : 2 * Vector3.Distance(camera.Transform.Position, Transform.Position)
                    * MathF.Tan(camera.FieldOfView / 2 * MathF.PI / 180);
            width = height * camera.Aspect;
        }

        Transform.LocalScale = new Vector3(width * offsetx, height * offsety, 1);
    }

    protected override void OnStart() => SetScaler();
}
