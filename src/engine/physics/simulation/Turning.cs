namespace Orvane.Engine.Physics;

/// <summary>Spreads a turn that is asked for in one physics step over the frames until the next.</summary>
internal sealed class Turning(Transform transform)
{
    private Quaternion _asked = Quaternion.Identity;
    private Quaternion _current = Quaternion.Identity;
    private float _shown;

    public void Add(Quaternion rotation) => _asked *= rotation;

    public void BeginStep()
    {
        Show(1);
        (_current, _asked, _shown) = (_asked, Quaternion.Identity, 0);
    }

    public void Show(float fraction)
    {
        if (_current.IsIdentity || fraction <= _shown)
            return;

        var part = Quaternion.Slerp(Quaternion.Identity, _current, fraction - _shown);
        transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * part);
        _shown = fraction;
    }
}
