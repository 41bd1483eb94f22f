/*
 * Passes each event to listeners, then formats it as one JSON line in a reused buffer and appends
 * that to a file. Add runs these steps in order, and Append relies on the buffer that Format has
 * just filled. Without a data folder, listeners are still told but nothing is written.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Beltline.Services;

/// <summary>Keeps the events of all services as lines of JSON in the data folder.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file that would grow beyond this becomes the one older file that is kept.</summary>
    public const int LargestFile = 1 << 20;

    readonly ArrayBufferWriter<byte> line = new();
    bool hasFailed;

    public event Action<AnalyticsEvent>? Added;

    public void Add(AnalyticsEvent sent)
    {
        Added?.Invoke(sent);
        if (DataFolder.Location is not { } folder)
            return;
        Format(sent);
        var path = Path.Combine(folder, FileName);
        try
        {
            Append(path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // Warns at the first failure and stays quiet afterwards, though later events still try
            // to write.
            if (!hasFailed)
                AppLog.Warning($"Cannot write {FileName}: {failure.Cause(path)}.");
            hasFailed = true;
        }
    }

    void Append(string path)
    {
        // Counts the new line before it is written: a file of 1,048,500 bytes and a line of 100
        // exceed 1,048,576, so the file is moved aside and the line begins a new one.
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.WrittenCount > LargestFile)
            file.MoveTo(path + ".old", overwrite: true);
        File.AppendAllBytes(path, line.WrittenSpan);
    }

    void Format(AnalyticsEvent sent)
    {
        line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", WallClock.UtcNow);
            json.WriteString("service", sent.Service);
            json.WriteString("event", sent.Name);
            json.WriteStartObject("parameters");
            // Keeps the first of several parameters with the same name, so the JSON object has no
            // duplicate keys.
            foreach (var (name, value) in sent.Parameters.DistinctBy(parameter => parameter.Name))
                WriteMember(json, name, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        // Comes after the writer is disposed, which flushes the JSON into the buffer; earlier, the
        // line break could land before it.
        line.Write("\n"u8);
    }

    static void WriteMember(Utf8JsonWriter json, string name, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNull(name);
                break;
            case int number:
                json.WriteNumber(name, number);
                break;
            // NaN and the infinities fail this test and are written as text below, because
            // WriteNumber throws on them.
            case double number when double.IsFinite(number):
                json.WriteNumber(name, number);
                break;
            default:
                json.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
