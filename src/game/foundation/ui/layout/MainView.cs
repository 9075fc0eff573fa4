/*
 * Looks up the stage's main camera afresh on every access.
 */
using Orvane.Engine.Graphics;

namespace Orvane.Helpers.UI;

internal static class MainView
{
    public static Camera Camera =>
        World.Current.Stage.MainCamera ?? throw new InvalidOperationException("There is no main camera.");
}
