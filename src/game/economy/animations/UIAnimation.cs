using Orvane.Engine.Audio;
using Orvane.Engine.Graphics;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Helpers;
using Orvane.Interaction;

namespace Orvane.UI.Animations;

/// <summary>
/// Stars and coins that fly into their counter. Decoration only: whoever calls changes the amount. One variant serves
/// a scene, and a call that it does not take does nothing. Every flight runs on real time.
/// </summary>
public abstract class UIAnimation : Singleton<UIAnimation>
{
    /// <summary>How far a unit of the world reaches on the canvas where no camera looks at the world.</summary>
    private const float UnitWithoutCamera = 60;

    public AudioClip? audioClip { get; init; }

    public required Settings settings { get; init; }

    public required Template starTemplate { get; init; }

    public required Template coinTemplate { get; init; }

    /// <summary>The counter that the images fly to.</summary>
    public required RectTransform targetRect { get; init; }

    /// <summary>Where the flying images are made: it covers the canvas, and they hang from its centre.</summary>
    public required RectTransform animationParent { get; init; }

    protected Camera? _camera { get; private set; }

    protected RectTransform _canvasRect { get; private set; } = null!;

    protected AudioSource AudioSource { get; private set; } = null!;

    /// <summary>Coins to the gold counter.</summary>
    public virtual void Init(int count)
    {
    }

    /// <summary>Stars from a merge on the board.</summary>
    public virtual void InitComboStars(int count, Vector3 mergePosition)
    {
    }

    /// <summary>The stars of a level's end. The callback comes once they have landed.</summary>
    /// <param name="isTimerAnim">They rise from the level timer, for the time left over.</param>
    public virtual void InitClaimStars(int count, Action? onAnimationComplete, bool isTimerAnim)
    {
    }

    /// <summary>Where a point of the world appears on the canvas, from its centre.</summary>
    public Vector2 GetAnchoredPosition(Vector3 worldPosition)
    {
        if (_camera is null)
            return new Vector2(worldPosition.X, worldPosition.Y) * UnitWithoutCamera;

        var viewport = _camera.WorldToViewport(worldPosition);
        var size = _canvasRect.Size;
        return new Vector2(viewport.X * size.X - size.X / 2, viewport.Y * size.Y - size.Y / 2);
    }

    /// <summary>The sound player is taken at once, so that a flight asked for in the very first frame is heard.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        AudioSource = SceneObject.Find<AudioSource>() ?? SceneObject.Add(new AudioSource());
        _canvasRect = (RectTransform)Transform;
    }

    /// <summary>The camera of the level may come to life in the same frame as this.</summary>
    protected override void OnStart() => _camera = World.Stage.MainCamera;

    /// <summary>A copy of the picture under the parent, too small to see yet.</summary>
    protected RectTransform? Copy(Template template)
    {
        var copy = template.Instantiate(animationParent.SceneObject);
        if (copy.Transform is not RectTransform rect)
        {
            copy.Destroy();
            return null;
        }

        rect.LocalScale = Vector3.Zero;
        return rect;
    }

    /// <summary>The flight into the counter, and the end of the image.</summary>
    protected Sequence FlyHome(Sequence flight, RectTransform image, float minimum, float maximum) => flight
        .Append(image.TweenPosition(targetRect.Position, Random.Range(minimum, maximum)))
        .OnComplete(() => image.SceneObject.Destroy());

    protected void PlaySound()
    {
        if (settings.IsSoundOn && audioClip is not null)
            AudioSource.PlayOneShot(audioClip);
    }
}
