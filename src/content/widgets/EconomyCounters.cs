using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.Content.Widgets;

/// <summary>The counters of what the player holds. Each returns its pill, which flights can aim at.</summary>
public static class EconomyCounters
{
    extension(Theme theme)
    {
        /// <summary>Counts up to a new amount.</summary>
        public RectTransform GoldCounter(SceneObject parent, Resource gold, RectTransform place) =>
            throw new NotImplementedException();

        /// <summary>Counts up to a new amount.</summary>
        public RectTransform StarCounter(SceneObject parent, Resource stars, RectTransform place) =>
            throw new NotImplementedException();

        /// <summary>A heart with the number of lives in it.</summary>
        public RectTransform LivesCounter(SceneObject parent, Resource life, RectTransform place) =>
            throw new NotImplementedException();
    }
}
