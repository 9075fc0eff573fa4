/*
 * Checks typing, selecting, change events and the handover of the keyboard in a text field. The
 * constructor makes a field in the middle and clicks it, so each test starts with the field
 * already being edited. NewField wires the events to the Diary, which the tests compare with the
 * expected events.
 */
using Orvane.Engine.Input;
using Orvane.Engine.UI;

namespace Orvane.Tests.Engine.UI;

public sealed class TextFieldTests : UiTest
{
    private readonly TextField _field;

    public TextFieldTests()
    {
        _field = NewField("name", y: 0);
        Host.Click(Middle);
    }

    /// <param name="script">Keys by name, "+" before one for Shift, and anything else typed.</param>
    [Theory]
    [InlineData("abc Left Left X End Y Home Z", "ZaXbcY")]
    [InlineData("abcd +Left +Left X", "abX")]
    [InlineData("abcd Left +Home Right X +End Left Delete", "abcX")]
    [InlineData("ab Delete Home Backspace Left", "ab")]
    [InlineData("ae\u0301👨‍👩‍👧🇳🇴 Backspace Left Backspace", "a👨‍👩‍👧")]
    [InlineData("ab SelectAll Cut Paste Paste Copy Paste", "ababab")]
    [InlineData("123456 Home 😀😀😀", "😀😀123456")]
    [InlineData("1234567e \u0301 x", "1234567e\u0301")]
    [InlineData("a\r\nb\0\n", "a b")]
    [InlineData("<b>x</b>", "<b>x</b>")]
    public void Keys_edit_whole_characters_within_the_limit(string script, string expected)
    {
        // In the first case the caret steps back twice from the end of abc, so X gives aXbc, End
        // and Y give aXbcY, and Home and Z give ZaXbcY. The limit of 8 counts whole characters:
        // six digits leave room for two emoji, and an accent still joins the eighth letter.
        foreach (string step in script.Split(' '))
        {
            // The test by name comes first because Enum.Parse also accepts numbers, and would take
            // "123456" for a key instead of text.
            if (Enum.GetNames<Key>().Contains(step.TrimStart('+')))
                Host.PressKey(Enum.Parse<Key>(step.TrimStart('+')), shift: step[0] == '+');
            else
                Host.Type(step);
        }

        Assert.Equal(expected, _field.Text);
        // The label must show tags as typed, so markup in the input is not interpreted.
        Assert.Equal(expected, _field.Label.PlainText);
    }

    [Fact]
    public void The_mouse_places_the_caret_and_selects()
    {
        Host.Type("abcdef");
        // The text starts at the field's left edge, 300 units from the middle, so the measured
        // width of a prefix gives the caret's place behind it.
        Vector2 After(string text) => Middle + new Vector2(new Label(text).PreferredSize().X - 300, 0);

        // Dragging backwards selects bcd, X replaces it to give aXef, and the later Y goes in
        // after aXe.
        Host.Drag(After("abcd"), After("a"));
        Host.Type("X");
        Host.Click(After("aXe"));
        Host.Type("Y");

        Assert.Equal("aXeYf", _field.Text);
    }

    [Fact]
    public void Only_the_players_changes_are_announced()
    {
        Assert.True(_field.Placeholder!.Enabled);
        _field.Text = "Ann";
        // The caret is at the end, so Delete changes nothing and must not be announced, and
        // neither must the assignment above.
        Host.PressKey(Key.Delete);
        Host.Type("a");

        AssertDiary("name changed to Anna");
        Assert.False(_field.Placeholder.Enabled);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("click elsewhere")]
    [InlineData("hide canvas")]
    [InlineData("switch off")]
    public void Editing_ends_once_and_gives_up_the_keyboard(string how)
    {
        Assert.True(World.Device.AcceptsText);
        if (how == "enter")
            Host.PressKey(Key.Enter);
        if (how == "click elsewhere")
            Host.Click(Vector2.Zero);
        // These two lines run in every case, but set false only in the case they are named for.
        Root.Get<Canvas>().Enabled = how != "hide canvas";
        Root.IsActive = how != "switch off";

        Host.Type("late");

        AssertDiary("name ended");
        Assert.False(World.Device.AcceptsText);
    }

    [Fact]
    public void The_keyboard_passes_from_one_field_to_another()
    {
        NewField("other", y: 300);

        Host.Click(Middle + new Vector2(0, 300));
        Host.Type("a");

        AssertDiary("name ended", "other changed to a");
        // Ending the first field must not switch off the text input that the second has just asked
        // for.
        Assert.True(World.Device.AcceptsText);
    }

    private TextField NewField(string name, float y)
    {
        var box = Box(600, 100, y: y);
        var field = box.Add(new TextField
        {
            Label = box.CreateElement("Text").Add(new Label { Alignment = Anchor.Left }),
            Placeholder = box.CreateElement("Placeholder").Add(new Label("Your name")),
            MaxLength = 8,
        });
        field.Changed += text => Diary.Add($"{name} changed to {text}");
        field.EditEnded += _ => Diary.Add($"{name} ended");
        return field;
    }
}
