/*
 * Runs the stress battle in two ways and puts the figures in one report. TimeInWindow films an
 * idle screen, the stress battle and an ordinary level through WindowBench, and returns what
 * making the pictures allocates. TimeHeadless then simulates without drawing and adds that amount
 * to its own, so bytesPerFrame covers both halves of a frame.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Beltline.Playtest;

/// <summary><c>bench</c>: times the stress battle, headless and in the window.</summary>
static class BenchVerb
{
    const int Crowd = 300;
    const int OrdinaryLevel = 10;
    const int FilmedFrames = 300;
    const int IdleFrames = 60;
    const int HeadlessRounds = 5;
    const int HeadlessSeconds = 40;

    public static Command Create()
    {
        var command = new Command("bench", "Time the stress battle, headless and in the window.");
        command.SetAction(_ => Report.Of(report =>
        {
            // The window comes first: the peak of memory is the game's, not that of the fourfold crowd.
            var pictureBytes = 0.0;
            // The variable keeps 0 unless TimeInWindow returns, and bytesPerFrame then counts the
            // simulation alone.
            report.Attempt(() => pictureBytes = TimeInWindow(report));
            TimeHeadless(report, pictureBytes);
        }));
        return command;
    }

    /// <returns>The mean allocation of drawing the stress battle.</returns>
    static double TimeInWindow(Report report)
    {
        using var bench = new WindowBench();
        var idle = Film("before play", new IdleScreen(), IdleFrames);
        report["idleBytesPerFrame"] = idle.Frames.MedianBytes;

        var stress = Film("stress battle", new StressBattle(Crowd), FilmedFrames);
        report["drawCalls"] = stress.MostDrawCalls;
        report["referenceMs"] = Math.Round(stress.References.MedianMilliseconds, 2);
        report["stressFrameRatio"] = Math.Round(stress.FrameRatio, 2);

        // LevelBattle throws when its buyer cannot reach the level, so this figure has an attempt
        // of its own, after the stress figures are already in the report.
        report.Attempt(() => report["frameRatio"] =
            Math.Round(Film($"level {OrdinaryLevel}", new LevelBattle(OrdinaryLevel), FilmedFrames).FrameRatio, 2));

        using var process = Process.GetCurrentProcess();
        // The shift turns bytes into mebibytes: 536,870,912 becomes 512.
        report["peakMegabytes"] = process.PeakWorkingSet64 >> 20;
        return stress.Pictures.MeanBytes;

        // Takes over the scenario and disposes it before the next one is created, so two games are
        // not alive at once.
        Footage Film(string name, Scenario scenario, int frames)
        {
            using (scenario)
            {
                var footage = bench.Film(scenario, frames);
                Console.Error.WriteLine($"{name}: {footage}");
                return footage;
            }
        }
    }

    static void TimeHeadless(Report report, double pictureBytes)
    {
        // ToList makes the battles run once; left lazy, each query below would simulate them all
        // again. Both crowds run within a round, so a slow spell of the machine tends to hit both
        // sides of the ratio.
        var rounds = Enumerable.Range(0, HeadlessRounds)
            .Select(_ => (Usual: Simulate(Crowd), Fourfold: Simulate(Crowd * 4))).ToList();
        report["simSpeed"] = Math.Round(Samples.Median([.. rounds.Select(round => round.Usual.Speed)]), 1);
        // Speeds of 40 and 10 give 4: four times the enemies cost four times the time. A higher
        // figure means that cost grows faster than the crowd.
        report["growth"] = Math.Round(Samples.Median([.. rounds.Select(round => round.Usual.Speed / round.Fourfold.Speed)]), 2);
        report["bytesPerFrame"] = Math.Round(rounds.Average(round => round.Usual.BytesPerFrame) + pictureBytes);
    }

    /// <summary>The allocation is that of all threads, so the writing of saves counts too.</summary>
    static (double Speed, double BytesPerFrame) Simulate(int crowd)
    {
        using var battle = new StressBattle(crowd);
        var frames = HeadlessSeconds * battle.Host.FramesPerSecond;
        // The battle's opening is over by now and stays out of the figures. The stopwatch starts
        // last, so that reading the allocation is not timed.
        var (spawned, allocated, clock) = (battle.Spawned, GC.GetTotalAllocatedBytes(precise: true), Stopwatch.StartNew());
        for (var i = 0; i < frames; i++)
        {
            battle.Resume();
            battle.RunFrame();
        }

        // Forty game seconds simulated in 5 real ones give a speed of 8. The clock is read before
        // the second allocation count, which keeps that count out of the time.
        var speed = HeadlessSeconds / clock.Elapsed.TotalSeconds;
        var bytes = (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / frames;
        Console.Error.WriteLine(
            $"{crowd} enemies, headless: {speed:0.0} times real time, {bytes:0} bytes a frame, " +
            $"{battle.Spawned - spawned} deaths");
        return (speed, bytes);
    }
}
