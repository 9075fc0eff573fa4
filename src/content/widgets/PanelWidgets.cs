using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Widgets;

/// <summary>The surfaces that other widgets stand on. Each returns the element to put those in.</summary>
public static class PanelWidgets
{
    private const float RibbonHeight = 190;

    /// <summary>The length of a ribbon's tail, at either end of its band.</summary>
    private const float RibbonTail = 104;

    private const float RoomForClose = 80;

    extension(Theme theme)
    {
        public SceneObject Panel(SceneObject parent, RectTransform place)
        {
            var panel = parent.CreateElement("Panel", place);
            panel.Skin("Skin", Skins.Panel(theme.Frame, theme.Paper), Place.Fill(-Skins.PanelShadow));
            return panel;
        }

        /// <summary>Stands out from the paper. A hue marks it out from the cards around it.</summary>
        public SceneObject Card(SceneObject parent, RectTransform place, Hue? hue = null) =>
            parent.Skin("Card", Skins.Card(hue ?? theme.Paper), place).SceneObject;

        /// <summary>Sinks into the paper.</summary>
        public SceneObject Well(SceneObject parent, RectTransform place) =>
            parent.Skin("Well", Skins.Well(theme.Paper), place).SceneObject;

        /// <summary>
        /// A title across the top edge of its parent, on a ribbon that is as long as the title needs.
        /// </summary>
        public Label Ribbon(SceneObject parent, string title)
        {
            float longest = parent.Rect.Size.X - 2 * (RibbonTail + RoomForClose);
            var ribbon = parent.Skin("Ribbon", Skins.Ribbon(theme.Accent), Place.Top(700, RibbonHeight, down: 22));
            var text = ribbon.SceneObject.Caption(title, 76, theme.Accent, Place.Fill(RibbonTail, 10, RibbonTail, 58));
            ribbon.SceneObject.Add(new PopupTitleAutoResizer
            {
                text = text,
                resizeTextObject = false,
                controlAxes = PopupTitleAutoResizer.Mode.Horizontal,
                padding = new Vector2(2 * RibbonTail, 0),
                minSize = new Vector2(MathF.Min(440, longest), 0),
                maxSize = new Vector2(longest, 0),
            });
            return text;
        }

        /// <summary>
        /// A column in a well that scrolls. Rows go into its content and are made as wide as the list.
        /// </summary>
        public ScrollView List(SceneObject parent, RectTransform place)
        {
            var well = theme.Well(parent, place);
            var viewport = well.CreateElement("Viewport", Place.Fill(4, 9, 4, 6));
            viewport.Add(new Mask());
            var content = viewport.CreateElement("Content", RectTransform.HangingFromTop());
            content.Add(new ColumnLayout
            {
                Padding = new Insets(16),
                Spacing = 8,
                StretchesChildren = true,
                FitsHeight = true,
            });
            return well.Add(new ScrollView { Content = content.Rect });
        }

        /// <summary>A row of tabs that share its width. Each shows its page while it is selected.</summary>
        public TabGroup Tabs(SceneObject parent, RectTransform place, params (string Title, SceneObject Page)[] tabs)
        {
            var row = parent.CreateElement("Tabs", place);
            var group = row.Add(new TabGroup
            {
                transition = TabTransitionTypes.SpriteSwap,
                normalSprite = Skins.Tab(theme.Frame),
                highlightedSprite = Skins.Tab(theme.Frame with { Face = theme.Frame.Light }),
                selectedSprite = Skins.Tab(theme.Accent),
                disabledSprite = Skins.Tab(Hue.Grey),
            });

            var size = place.Size / new Vector2(tabs.Length, 1);
            foreach (var (index, (title, page)) in tabs.Index())
            {
                var tabPlace = Place.Left(size.X - 8, size.Y, size.X * (index + 0.5f));
                var tab = row.Skin($"{title} tab", Skins.Tab(theme.Frame), tabPlace).SceneObject;
                tab.Caption(title, size.Y * 0.44f, theme.Frame, Place.Fill(20, 8, 20, 0));
                tab.Add(new TabButton { tabGroup = group, panelToOpen = page });
            }

            return group;
        }
    }
}
