namespace Velmora;

/// <summary>
/// Development chatter. Lines are decorated but go nowhere, so they cost a player no disk; what must reach the log file
/// belongs in <see cref="AppLog"/>.
/// </summary>
public static class Log
{
    public static void Message<T>(T message, Colors color = Colors.original, Style style = Style.Normal, bool isEditorMode = true)
        where T : notnull => _ = StrStyled(StrColored(message.ToString() ?? "", color), style);

    public static void ErrorMessage<T>(T message, Colors color = Colors.red, Style style = Style.Normal, bool isEditorMode = true)
        where T : notnull => Message(message, color, style, isEditorMode);

    public static void WarningMessage<T>(
        T message, Colors color = Colors.yellow, Style style = Style.Normal, bool isEditorMode = true)
        where T : notnull => Message(message, color, style, isEditorMode);

    public static string StrColored(string message, Colors color) =>
        color == Colors.original ? message : message.Coloring(color.ToString());

    public static string StrStyled(string message, Style style) => style switch
    {
        Style.Normal => message,
        Style.Bold => message.Bold(),
        Style.Italics => message.Italic(),
        _ => "Style Error",
    };
}
