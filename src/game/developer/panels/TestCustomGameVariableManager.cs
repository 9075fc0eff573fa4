/*
 * Ties two text fields to the shared test values in both directions: a field's text is parsed and
 * assigned, and the change event that this raises writes the value back into the field.
 */
using System.Globalization;
using Orvane.Engine.UI;

namespace Orvane;

/// <summary>A panel with a field for each test value: what is typed is kept if it is a whole number.</summary>
public sealed class TestCustomGameVariableManager : Behaviour
{
    public required TestCustomGameVariables gameVariables { get; init; }

    public required TextField timeText { get; init; }

    public required TextField toyCountText { get; init; }

    public void SetTime()
    {
        if (TryParse(timeText, out int time))
            gameVariables.Time = time;
    }

    public void SetToyCount()
    {
        if (TryParse(toyCountText, out int toyCount))
            gameVariables.ToyCount = toyCount;
    }

    protected override void OnStart()
    {
        gameVariables.TimeChanged += ShowTime;
        gameVariables.ToyCountChanged += ShowToyCount;
        // Subscribing raises no event, so the fields are first filled here.
        ShowTime();
        ShowToyCount();
    }

    protected override void OnDestroy()
    {
        // The values' events would otherwise keep calling this panel after its end.
        gameVariables.TimeChanged -= ShowTime;
        gameVariables.ToyCountChanged -= ShowToyCount;
    }

    /// <summary>
    /// Signs and outer spaces pass, so " -5 " gives -5; "1.5", "1,000", empty text and numbers
    /// beyond int's range fail.
    /// </summary>
    private static bool TryParse(TextField field, out int value) =>
        int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private void ShowTime() => timeText.Text = gameVariables.Time.ToString(CultureInfo.InvariantCulture);

    private void ShowToyCount() => toyCountText.Text = gameVariables.ToyCount.ToString(CultureInfo.InvariantCulture);
}
