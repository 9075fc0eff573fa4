namespace Orvane.Engine.UI;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
/// <param name="Width">In ems, without the spaces at its end.</param>
/// <param name="SplitsWord">Whether it ends inside a word that is too long for any line.</param>
internal readonly record struct TextLine(int Start, int End, float Width, bool SplitsWord = false);
