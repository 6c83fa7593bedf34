/*
 * Builds the sound command, which checks the level's id and then has Listening.Record race it and
 * write the mix to the given file.
 */
using System.CommandLine;
using Hangtime.Playtest.Races;

namespace Hangtime.Playtest.Commands;

/// <summary>What a race sounds like, kept as a file and measured.</summary>
internal static class SoundCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The WAV file that the mix is written to." };
        var level = new Option<string?>("--level") { Description = "A level's id. Without it, the first level." };
        var seed = Seed.Option();
        var seconds = new Option<float>("--seconds")
        {
            Description = "Seconds of racing after the start, before everything is muted.",
            DefaultValueFactory = _ => 30,
        };
        var command = new Command(
            "sound",
            "Race a level with the computer at the wheel, mix what the player would hear into a file, and measure it.")
        {
            file, level, seed, seconds,
        };
        // An unknown level returns 2 before Record is called, so the output file is not touched.
        // In the settings, null names no vehicle and 60 is the frame rate, not a length of time;
        // the length is the separate --seconds value. The settings not listed keep their defaults.
        command.SetAction(arguments => !LevelId.IsKnown(arguments.GetValue(level)) ? LevelId.Unknown : Listening.Record(
            new DriveSettings(arguments.GetValue(level), null, arguments.GetValue(seed), 60),
            arguments.GetValue(file)!,
            arguments.GetValue(seconds)));
        return command;
    }
}
