/*
 * Builds the soak command, which hands its options to Soak.Run as they were typed and returns that
 * call's result as the exit code.
 */
using System.CommandLine;
using Hangtime.Playtest.Soaking;

namespace Hangtime.Playtest.Commands;

/// <summary>Plays many levels in a row and shows that what the game holds stays level.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to play.", DefaultValueFactory = _ => 100 };
        var seed = Seed.Option();
        // Sets the distance between tallies: the defaults of 100 levels and 10 between tallies
        // make about ten of them.
        var every = new Option<int>("--every") { Description = "Levels between two tallies.", DefaultValueFactory = _ => 10 };
        var window = new Option<bool>("--window") { Description = "Draw in a window too, and count the graphics card's copies." };
        // The default of 1 draws every frame, while 3 would draw one in three.
        var drawEvery = new Option<int>("--draw-every")
        {
            Description = "With --window, draw one frame in this many.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("soak", "Play levels one after another, and print what the game holds every ten.")
        {
            levels, seed, every, window, drawEvery,
        };
        // The drawing interval is passed along even without --window, where its description gives
        // it no meaning.
        command.SetAction(arguments => Soak.Run(
            arguments.GetValue(levels), arguments.GetValue(seed), arguments.GetValue(every), arguments.GetValue(window),
            arguments.GetValue(drawEvery)));
        return command;
    }
}
