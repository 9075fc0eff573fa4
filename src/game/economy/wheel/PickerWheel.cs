using System.Globalization;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI.SpinWheel;

/// <summary>
/// A prize wheel drawn from its table of slices. A spin turns it for a fixed time to a random angle, and the slice
/// under the pointer at the top is the one won.
/// </summary>
public sealed class PickerWheel : Behaviour
{
    private static readonly Vector3 BackAxis = new(0, 0, -1);

    private Action? onSpinStartEvent;
    private Action<WheelData>? onSpinEndEvent;
    private bool _isSpinning;

    public required Template linePrefab { get; init; }

    public required RectTransform linesParent { get; init; }

    /// <summary>The whole wheel, drawn at the scale <see cref="wheelSize"/>.</summary>
    public required RectTransform pickerWheelTransform { get; init; }

    /// <summary>The part that turns.</summary>
    public required RectTransform wheelCircle { get; init; }

    public required Template wheelPiecePrefab { get; init; }

    public required RectTransform wheelPiecesParent { get; init; }

    public float spinDuration { get; init; } = 12;

    public float wheelSize { get; init; } = 1;

    public required WheelDatas wheelDatas { get; init; }

    /// <summary>The size of a slice's content on a wheel of the most slices.</summary>
    public Vector2 pieceMinSize { get; init; } = new(81, 160);

    /// <summary>The size of a slice's content on a wheel of the fewest slices.</summary>
    public Vector2 pieceMaxSize { get; init; } = new(144, 213);

    public int piecesMin { get; init; } = 2;

    public int piecesMax { get; init; } = 12;

    public float randomRotateAngle { get; private set; }

    public float pieceAngle { get; private set; }

    public float pieceHalfAngle { get; private set; }

    public bool IsSpinning => _isSpinning;

    public void OnSpinStart(Action action) => onSpinStartEvent = action;

    public void OnSpinEnd(Action<WheelData> action) => onSpinEndEvent = action;

    public void Spin()
    {
        if (_isSpinning)
            return;

        _isSpinning = true;
        onSpinStartEvent?.Invoke();

        float angle = Random.Range(randomRotateAngle, randomRotateAngle + 360);
        wheelCircle.TweenRotation(Rotations.Euler(0, 0, -angle), spinDuration)
            .Eased(Ease.OutQuart)
            .OnComplete(EndSpin);
    }

    /// <summary>The slice at the pointer when the wheel stands at a turn of <paramref name="z"/> degrees.</summary>
    public int IndexAt(float z)
    {
        int count = wheelDatas.SpinWheelDatas.Count;
        return (int)((z + pieceHalfAngle) * count / 360 % count);
    }

    protected override void OnValidate()
    {
        pickerWheelTransform.LocalScale = new Vector3(wheelSize, wheelSize, 1);
        int count = wheelDatas.SpinWheelDatas.Count;
        if (count < piecesMin || count > piecesMax)
        {
            Log.Error("[ PickerWheelwheel ]  pieces length must be between "
                + piecesMin.ToString(CultureInfo.InvariantCulture) + " and "
                + piecesMax.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnStart()
    {
        int count = wheelDatas.SpinWheelDatas.Count;
        pieceAngle = 360 / count;
        pieceHalfAngle = pieceAngle / 2;
        randomRotateAngle = spinDuration * 600;
        Generate();
    }

    private void Generate()
    {
        var slices = wheelDatas.SpinWheelDatas;
        float t = InverseLerp(piecesMin, piecesMax, slices.Count);
        var size = Vector2.Lerp(pieceMinSize, pieceMaxSize, 1 - t);

        foreach (var (index, slice) in slices.Index())
        {
            var piece = wheelPiecePrefab.Instantiate(wheelPiecesParent.SceneObject);
            var content = piece.Children[0];
            content.Rect.SizeDelta = size;
            var widgets = content.Get<PiecePrefabController>();
            widgets.icon.Sprite = slice.ıcon;
            widgets.label.Text = slice.label;
            widgets.amount.Text = slice.amount.ToString(CultureInfo.InvariantCulture);

            var line = linePrefab.Instantiate(linesParent.SceneObject);
            line.Transform.LocalRotation = Rotations.About(BackAxis, pieceAngle * index + pieceHalfAngle);
            piece.Transform.LocalRotation = Rotations.About(BackAxis, pieceAngle * index);
        }
    }

    private void EndSpin()
    {
        float z = wheelCircle.Rotation.ToEuler().Z % 360;
        if (z < 0)
            z += 360;

        var won = wheelDatas.SpinWheelDatas[IndexAt(z)];
        _isSpinning = false;
        onSpinEndEvent?.Invoke(won);
        onSpinStartEvent = null;
        onSpinEndEvent = null;
    }

    private static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);
}
