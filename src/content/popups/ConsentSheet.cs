using Orvane.Content.Widgets;
using Orvane.Engine.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The text of a consent popup, printed dark on a light sheet in either edition, so that its blue links always read. It
/// scrolls when it is longer than the sheet.
/// </summary>
internal static class ConsentSheet
{
    public static (Label Text, ScrollView Scroll) Build(Theme theme, SceneObject parent, RectTransform place)
    {
        var sheet = theme.Card(parent, place, Theme.Picnic.Paper);
        var viewport = sheet.CreateElement("Viewport", Place.Fill(30, 26, 30, 36));
        viewport.Add(new Mask());
        var content = viewport.CreateElement("Content", RectTransform.HangingFromTop());
        content.Add(new ColumnLayout
        {
            Padding = new Insets(10),
            StretchesChildren = true,
            FitsHeight = true,
        });

        var text = theme.Text(content, "", Place.Middle(0, 100), fontSize: 42);
        text.Color = Theme.Picnic.Ink;
        text.FitsHeight = true;
        return (text, sheet.Add(new ScrollView { Content = content.Rect }));
    }
}
