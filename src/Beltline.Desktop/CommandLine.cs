/*
 * Declares the options, parses the arguments and turns them into LaunchOptions for the play
 * callback. Run builds the command and its action, and Invoke reaches that action only if parsing
 * succeeded and no help was asked for. ParseWebAddress works during parsing and reports through
 * the argument's errors, while ReportingStartupFailure wraps play and turns its outcome into an
 * exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Beltline.Content;

namespace Beltline.Desktop;

/// <summary>The program's options.</summary>
public static class CommandLine
{
    /// <summary>The choice of a device, which the tools offer too.</summary>
    public static Option<string> DeviceOption() => new Option<string>("--device")
    {
        Description = "The screen to play on: phone (1080x1920), tall-phone (1080x2340, with a notch) or tablet (1536x2048).",
        HelpName = "NAME",
        DefaultValueFactory = _ => Device.Phone.Name,
    }.AcceptOnlyFromAmong([.. Device.All.Select(device => device.Name)]);

    /// <summary>Reads the arguments and, unless they are wrong or ask for help, plays. Answers the exit code.</summary>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var device = DeviceOption();
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserDataFolder(),
        };
        var remoteConfig = new Option<string>("--remote-config")
        {
            Description = "A JSON file or http(s) address holding one object of tuning keys and values.",
            HelpName = "SOURCE",
        };
        var probeUrl = new Option<Uri>("--probe-url")
        {
            Description = "The page that the internet check asks. Without it the game needs no network.",
            HelpName = "URL",
            CustomParser = ParseWebAddress,
        };

        var command = new RootCommand("Beltline: keep the belt running and hold the base.")
        {
            dataDir, device, remoteConfig, probeUrl,
        };
        // The data folder and the device have default factories, so a value is there even when the
        // option is left out. The other two have none, and GetValue then answers null.
        command.SetAction(given => ReportingStartupFailure(() => play(new()
        {
            DataPath = given.GetRequiredValue(dataDir),
            Device = Device.Named(given.GetRequiredValue(device)),
            RemoteConfig = given.GetValue(remoteConfig),
            ProbeUrl = given.GetValue(probeUrl),
        })));
        return command.Parse(arguments).Invoke();
    }

    static int ReportingStartupFailure(Action play)
    {
        // Only a StartupException becomes a plain message and exit code 1; any other exception
        // leaves this method.
        try
        {
            play();
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it a missing
    /// folder yields an empty string, and the saves would go to a path relative to the working
    /// directory.
    /// </summary>
    static string UserDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmora",
        "Beltline");

    static Uri? ParseWebAddress(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Http.IsAddress(text))
            return new(text);

        // The error makes the parse fail, so play is not reached and the null below is not taken
        // for an omitted option.
        argument.AddError($"'{text}' is not an http or https address.");
        return null;
    }
}
