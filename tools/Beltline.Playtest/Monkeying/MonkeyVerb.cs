/*
 * Splits the requested minutes into stretches, each played by a new Monkey on a new GameSession,
 * and adds up taps and dead ends over them. One Random, seeded from the command line, feeds both
 * the installations and the antics.
 */
using System.CommandLine;

namespace Beltline.Playtest;

/// <summary><c>monkey</c>: looks for faults and dead ends by playing at random.</summary>
static class MonkeyVerb
{
    const double MinutesPerInstallation = 10;

    public static Command Create()
    {
        var minutes = Options.Positive("--minutes", "How long to play, on the game's own clock.", 5);
        var seed = Options.Seed();
        var command = new Command("monkey", "Maltreat the game at random, without a window.") { minutes, seed };
        command.SetAction(given => Report.Of(report =>
        {
            var chance = new Random(given.GetValue(seed));
            var (taps, stuck) = (0, 0);
            // With --minutes 25 the stretches last 10, 10 and 5 minutes.
            for (double left = given.GetValue(minutes); left > 0; left -= MinutesPerInstallation)
            {
                // The session is not booted here, so the first antics can land on the start-up
                // scene.
                using var session = new GameSession(RandomInstallation.Draw(chance));
                var monkey = new Monkey(session, chance) { Progress = Console.Error.WriteLine };
                report.Attempt(() => monkey.Play(Math.Min(left, MinutesPerInstallation) * 60));
                taps += monkey.Taps;
                // An obstacle ends only its own stretch; the next begins on a fresh installation.
                if (monkey.Obstacle is { } obstacle)
                {
                    stuck++;
                    report.Error($"Stuck: {obstacle}");
                }
            }
            report["taps"] = taps;
            report["stuck"] = stuck;
        }));
        return command;
    }
}
