namespace Orvane.Engine.Tweening;

/// <summary>A tween of one value. The value it starts from is read when it starts, not when it is made.</summary>
/// <param name="begin">Reads the starting value, and returns what shows the change at a share of its way.</param>
public sealed class Change(SceneObject owner, float duration, Func<Action<float>> begin) : Tween(owner, Ease.OutQuad)
{
    private Action<float>? _show;

    public override float Duration => duration;

    public static Change Of<T>(
        SceneObject owner, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new(owner, duration, () =>
        {
            var from = get();
            return progress => set(progress == 1 ? to : blend(from, to, progress));
        });

    public static Change Of(SceneObject owner, Func<float> get, Action<float> set, float to, float duration) =>
        Of(owner, get, set, to, duration, float.Lerp);

    private protected override void Show(float progress) => (_show ??= begin())(progress);
}
