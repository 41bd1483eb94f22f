/*
 * Defines the shots command, which takes the wanted albums one after another with a single Studio.
 * Report.Of turns the outcome into the JSON line and the exit code. Each album is attempted on its
 * own, so a failure is counted and the next album still runs.
 */
using System.CommandLine;
using Beltline.Desktop;

namespace Beltline.Playtest;

/// <summary><c>shots</c>: takes the albums.</summary>
static class ShotsVerb
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var device = CommandLine.DeviceOption();
        var only = new Option<string[]>("--only")
        {
            Description = "Take only these albums.",
            AllowMultipleArgumentsPerToken = true,
        }.AcceptOnlyFromAmong([.. Album.All().Select(album => album.Name)]);

        var command = new Command("shots", "Photograph every screen and popup with the real renderer.") { output, device, only };
        command.SetAction(given => Report.Of(report =>
        {
            using var studio = new Studio(Device.Named(given.GetRequiredValue(device)), given.GetRequiredValue(output));
            // The report holds the list itself and is serialized at the end, so pictures taken
            // later are included.
            report["screens"] = studio.Taken;
            var wanted = given.GetValue(only) ?? [];
            // Without a choice the list is empty and every album is taken.
            foreach (var album in Album.All().Where(album => wanted is [] || wanted.Contains(album.Name)))
            {
                Console.Error.WriteLine($"album {album.Name}");
                report.Attempt(() => album.Take(studio));
                // Runs even after a failed album, and a failure in ending the session is counted
                // as well.
                report.Attempt(studio.EndSession);
            }
        }));
        return command;
    }
}
