using System.Diagnostics;
using System.Reflection;
using System.Runtime;
using Hangtime.Content.Scenes;

namespace Hangtime.Tests.Content;

/// <summary>Compiling ahead what a method can call, so that running it later compiles nothing.</summary>
public sealed class CodeReachTests
{
    [Fact]
    public void CodeCompiledAheadCompilesNothingWhenItRuns() =>
        Assert.Equal("20 0", AsTheGameRuns(nameof(CodeCompiledAheadCompilesNothingWhenItRuns)));

    [Fact]
    public void ATypesOwnCodeCompiledAheadCompilesNothingWhenItRuns() =>
        Assert.Equal("6 0", AsTheGameRuns(nameof(ATypesOwnCodeCompiledAheadCompilesNothingWhenItRuns)));

    /// <summary>
    /// Runs a check in a process of its own that compiles each method once, fully optimised, as the game does: the
    /// tests compile in tiers, which would compile a method again once it had run often. Its result and how many
    /// methods running the check compiled.
    /// </summary>
    private static string AsTheGameRuns(string check)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_TieredCompilation"] = "0" },
        };
        foreach (string argument in new[] { "exec", typeof(CodeReachTests).Assembly.Location, Program.CodeReach, check })
            start.ArgumentList.Add(argument);
        using Process child = Process.Start(start)!;
        string output = child.StandardOutput.ReadToEnd(), errors = child.StandardError.ReadToEnd();
        child.WaitForExit();
        Assert.True(child.ExitCode == 0, errors);
        return output.Trim();
    }

    /// <summary>The check of that name, in this process.</summary>
    internal static string Run(string check)
    {
        (float result, long compiled) = check switch
        {
            nameof(CodeCompiledAheadCompilesNothingWhenItRuns) => RunCompiledAhead(
                typeof(Laying), static reach => reach.AddType(typeof(Laying)), static () => Laying.Lay(5)),
            nameof(ATypesOwnCodeCompiledAheadCompilesNothingWhenItRuns) => RunCompiledAhead(
                typeof(Shifting), static reach => reach.AddOwn(typeof(Shifting)), static () => new Shifting().Shift(3)),
            _ => throw new ArgumentException($"No check is called {check}", nameof(check)),
        };
        return $"{result} {compiled}";
    }

    /// <summary>
    /// Compiles what the reach finds from a type, and the test's own call of it, then runs the call: its result, and
    /// how many methods running it compiled.
    /// </summary>
    private static (float Result, long Compiled) RunCompiledAhead(Type type, Action<CodeReach> add, Func<float> run)
    {
        var reach = new CodeReach([type.Assembly]);
        add(reach);
        foreach (MethodBase method in reach.Found)
            CodeReach.Compile(method);
        CodeReach.Compile(run.Method);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        float result = run();
        return (result, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }

    /// <summary>
    /// A type marked to be compiled ahead: its own lambda, a list and a query made for a value type, and a helper
    /// elsewhere in the game are what it calls.
    /// </summary>
    private sealed class Shifting
    {
        public float Shift(int times)
        {
            List<Vector4> gears = [];
            for (int i = 0; i < times; i++)
                gears.Add(new Vector4(Gearing.Next(i), 0, 0, 0));
            return gears.Sum(gear => gear.X);
        }
    }

    private static class Gearing
    {
        public static float Next(int gear) => gear + 1;
    }

    /// <summary>
    /// What a track's code is made of: a list and a query for a value type, an iterator reached only through its
    /// interface, and a comparer that a sort calls through its base.
    /// </summary>
    private static class Laying
    {
        public static float Lay(int count)
        {
            int[] steps = new int[count];
            for (int i = 0; i < count; i++)
                steps[i] = i;
            List<Vector3> points = [.. steps.Select(i => new Vector3(i, 0, 0))];
            points.Sort(Comparer<Vector3>.Create((a, b) => b.X.CompareTo(a.X)));
            float total = 0;
            foreach (Vector3 point in Doubled(points))
                total += point.X;
            return total;
        }

        private static IEnumerable<Vector3> Doubled(List<Vector3> points)
        {
            foreach (Vector3 point in points)
                yield return point * 2;
        }
    }
}
