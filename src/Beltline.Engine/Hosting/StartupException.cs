namespace Beltline.Hosting;

/// <summary>The program cannot start, for a reason that the message tells the player in one plain line.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
