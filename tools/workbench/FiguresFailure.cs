namespace Orvane.Workbench;

/// <summary>A verb's failure whose figures still make its last line, as its message says what failed.</summary>
internal sealed class FiguresFailure(string message, object figures) : Exception(message)
{
    public object Figures { get; } = figures;
}
