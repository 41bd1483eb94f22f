/*
 * Parses the arguments, runs the chosen verb and exits with its code.
 */
using System.CommandLine;
using Beltline.Playtest;

return new RootCommand("Plays, photographs and times Beltline.")
{
    PlayVerb.Create(),
    ShotsVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
}.Parse(args).Invoke();
