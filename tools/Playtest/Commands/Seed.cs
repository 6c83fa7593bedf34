using System.CommandLine;

namespace Hangtime.Playtest.Commands;

/// <summary>The --seed option: every command plays the same game again for the same seed, the first by default.</summary>
internal static class Seed
{
    public static Option<long> Option(string description = "The seed of the game's randomness.") =>
        new("--seed") { Description = description, DefaultValueFactory = _ => 1 };
}
