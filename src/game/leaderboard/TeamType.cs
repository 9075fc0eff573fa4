namespace Orvane.Enums;

/// <summary>Whether anyone may join a team. Documents hold the name of the value.</summary>
public enum TeamType
{
    Open = 0,
    Closed = 1,
}
