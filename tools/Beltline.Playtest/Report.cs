using System.Text.Json;

namespace Beltline.Playtest;

/// <summary>What a verb found: printed as one JSON object, the last line of standard output.</summary>
sealed class Report
{
    readonly OrderedDictionary<string, object> figures = [];
    int errors;

    public object this[string name]
    {
        set => figures[name] = value;
    }

    /// <summary>Runs a verb, prints its report, and answers the exit code.</summary>
    public static int Of(Action<Report> verb)
    {
        var report = new Report();
        report.Attempt(() => verb(report));
        report["errors"] = report.errors;
        Console.WriteLine(JsonSerializer.Serialize(report.figures));
        return report.errors == 0 ? 0 : 1;
    }

    /// <summary>Runs a part of the work; its failure counts as an error and does not stop the rest.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Error(failure is StartupException ? failure.Message : failure.ToString());
        }
    }

    public void Error(string message)
    {
        errors++;
        Console.Error.WriteLine(message);
    }
}
