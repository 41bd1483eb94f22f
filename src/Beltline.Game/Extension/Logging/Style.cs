namespace Velmora;

/// <summary>The emphasis of a log line.</summary>
public enum Style
{
    Normal = 0,
    Bold = 1,
    Italics = 2,
}
