using Hangtime.Tests.Content;

namespace Hangtime.Tests.Support;

/// <summary>
/// The test assembly run as a program, which the test runner never does: a check that must compile code as the game
/// does runs here, in a process of its own, and prints its result.
/// </summary>
internal static class Program
{
    public const string CodeReach = "code-reach";

    public static int Main(string[] arguments)
    {
        if (arguments is not [CodeReach, string check])
            return 2;

        Console.WriteLine(CodeReachTests.Run(check));
        return 0;
    }
}
