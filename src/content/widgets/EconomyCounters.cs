using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Widgets;

/// <summary>The counters of what the player holds. Each returns its icon, which is where flights land.</summary>
public static class EconomyCounters
{
    private const string LifeIcon = "icons/life";

    extension(Theme theme)
    {
        /// <summary>Counts up to a new amount.</summary>
        public RectTransform GoldCounter(SceneObject parent, Resource gold, RectTransform place) =>
            theme.CountingUp(parent, "icons/gold", gold, place);

        /// <summary>Counts up to a new amount.</summary>
        public RectTransform StarCounter(SceneObject parent, Resource stars, RectTransform place) =>
            theme.CountingUp(parent, "icons/star", stars, place);

        /// <summary>The number of lives, as it is.</summary>
        public RectTransform LivesCounter(SceneObject parent, Resource life, RectTransform place)
        {
            var amount = theme.Counter(parent, LifeIcon, place);
            amount.SceneObject.Add(new ResourceTextController { resource = life, _text = amount });
            return IconOf(amount, LifeIcon);
        }

        private RectTransform CountingUp(SceneObject parent, string icon, Resource resource, RectTransform place)
        {
            var amount = theme.Counter(parent, icon, place);
            amount.SceneObject.Add(new ResourceAmountTextController { resource = resource, _text = amount });
            return IconOf(amount, icon);
        }
    }

    private static RectTransform IconOf(Label amount, string icon) =>
        amount.SceneObject.Parent!.Children.First(child => child.Name == icon).Rect;
}
