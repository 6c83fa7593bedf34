/*
 * Gathers the subcommands under one root, which runs whichever one the arguments name.
 */
using System.CommandLine;
using Hangtime.Playtest.Commands;

var playtest = new RootCommand("Plays Hangtime by script. Prints one JSON line for each result, and fails if any does.")
{
    Hangtime.Playtest.Journey.JourneyCommand.Create(),
    BenchCommand.Create(),
    DriveCommand.Create(),
    KillCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    SoundCommand.Create(),
    AdShotsCommand.Create(),
};
// Arguments that fail to parse run no command: the errors are printed and the exit code is
// non-zero.
return playtest.Parse(args).Invoke();
