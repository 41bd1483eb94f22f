/*
 * Boots a fresh session, lets a Player clear levels until it reaches the goal or gives up, and
 * copies its result into the report. Progress and the longest wait go to standard error.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Beltline.Playtest;

/// <summary><c>play</c>: lets an automatic player loose on a fresh install.</summary>
static class PlayVerb
{
    public static Command Create()
    {
        var levels = Options.Positive("--levels", "How many levels to clear.", 1);
        // The policy also decides when to give up: Idle stops at its first loss, any other after
        // 40 losses on the present level.
        var policy = new Option<Policy>("--policy") { Description = "How to spend.", DefaultValueFactory = _ => Policy.Buyer };
        var seed = Options.Seed();
        var fps = Options.Positive("--fps", "Frames in a second of play.", 60);
        var command = new Command("play", "Play from a fresh install, without a window.") { levels, policy, seed, fps };
        command.SetAction(given => Report.Of(report =>
        {
            // Started before the session, so the wall time includes installing and booting.
            var wallClock = Stopwatch.StartNew();
            using var session = new GameSession(new() { Seed = given.GetValue(seed), FramesPerSecond = given.GetValue(fps) });
            // Boot has to come first, because a new Player notes the current level and game time
            // as its starting point.
            var player = new Player(session.Boot().Host, given.GetValue(policy)) { Progress = Console.Error.WriteLine };
            report.Attempt(() => player.Play(given.GetValue(levels)));
            Console.Error.WriteLine($"longest wait for a purchase: {player.LongestWait:0} s");

            // Result is worked out from the running game at each access, so it is read once,
            // before the session is disposed.
            var result = player.Result;
            report["levelsCleared"] = result.LevelsCleared;
            report["losses"] = result.Losses;
            report["firstLossLevel"] = result.FirstLossLevel;
            report["gameSeconds"] = result.GameSeconds;
            report["wallSeconds"] = Math.Round(wallClock.Elapsed.TotalSeconds, 2);
            report["floor"] = result.Floor;
            report["openSlots"] = result.OpenSlots;
        }));
        return command;
    }
}
