/*
 * Builds the options that verbs share, making a new instance for each call.
 */
using System.CommandLine;

namespace Beltline.Playtest;

/// <summary>The options that several verbs take.</summary>
static class Options
{
    public static Option<int> Seed() => new("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };

    public static Option<int> Positive(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // A typed 0 is refused here, while text that is no integer passes this check and is
            // left to the parser's own error.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                given.AddError($"{name} must be 1 or more.");
        });
        return option;
    }
}
