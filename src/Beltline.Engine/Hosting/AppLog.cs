namespace Beltline.Hosting;

/// <summary>The log file in the data folder. Any thread may write to it.</summary>
public static class AppLog
{
    public const string FileName = "beltline.log";

    // A fault that repeats every frame must not fill the disk.
    const long SizeLimit = 1 << 20;

    static readonly Lock gate = new();
    static string? path;

    static AppLog() => ProcessState.OnReset(() => (path, Faulted, Written) = (null, null, null));

    /// <summary>A callback threw. The frame goes on; tests and tools listen here in order to fail.</summary>
    public static event Action<Exception>? Faulted;

    /// <summary>Every line, without its time stamp.</summary>
    public static event Action<string>? Written;

    public static void Info(string message) => Write($"info: {message}");

    public static void Warning(string message) => Write($"warning: {message}");

    public static void Error(string message) => Write($"error: {message}");

    /// <summary>A warning that whoever started the program should see too: it also goes to standard error.</summary>
    public static void Alert(string message)
    {
        Warning(message);
        Console.Error.WriteLine(message);
    }

    public static void Fault(Exception fault)
    {
        Write($"fault: {fault}");
        Faulted?.Invoke(fault);
    }

    /// <summary>Runs a callback so that its failure is logged and does not end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }

    internal static void Open(string folder) => path = Path.Combine(folder, FileName);

    static void Write(string line)
    {
        lock (gate)
        {
            Written?.Invoke(line);
            if (path is null)
                return;

            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > SizeLimit } full)
                    full.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, $"{WallClock.UtcNow:u} {line}{Environment.NewLine}");
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                Console.Error.WriteLine($"(log file not writable) {line}");
            }
        }
    }
}
