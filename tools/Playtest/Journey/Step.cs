using System.Runtime.CompilerServices;

namespace Hangtime.Playtest.Journey;

/// <summary>
/// One named step of a player's journey: things done, things waited for and things checked, in the order written.
/// When one goes wrong, the step is reported with what it was doing.
/// </summary>
internal sealed class Step(string name)
{
    private readonly List<(string What, Action Run)> _parts = [];
    private readonly List<Action> _tidying = [];

    public string Name => name;

    /// <summary>Said in the step's line beside how it went, such as which figures a check took.</summary>
    public string? Remark { get; private set; }

    public static Step Named(string name) => new(name);

    public Step Act(Action act, [CallerArgumentExpression(nameof(act))] string what = "")
    {
        _parts.Add((Plain(what), act));
        return this;
    }

    /// <param name="limit">In simulated seconds.</param>
    public Step WaitUntil(
        Player player, Func<bool> done, float limit = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        _parts.Add(($"waiting for {Plain(what)}", () => player.RunUntil(done, limit, Plain(what))));
        return this;
    }

    public Step Assert(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        _parts.Add(($"checking {Plain(what)}", () =>
        {
            if (!holds())
                throw new JourneyFailure("it is not so");
        }
        ));
        return this;
    }

    /// <summary>Checks a value, and says what it was when it is wrong.</summary>
    public Step Assert<T>(Func<T> actual, T expected, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Assert(actual, () => expected, what);

    /// <summary>Checks a value against one that is known only once the step has run so far.</summary>
    public Step Assert<T>(Func<T> actual, Func<T> expected, [CallerArgumentExpression(nameof(actual))] string what = "")
    {
        _parts.Add(($"checking {Plain(what)}", () =>
        {
            (T found, T wanted) = (actual(), expected());
            if (!EqualityComparer<T>.Default.Equals(found, wanted))
                throw new JourneyFailure($"it is {found}, not {wanted}");
        }
        ));
        return this;
    }

    /// <summary>Sets the step's remark from what it has found so far; a later failure keeps it.</summary>
    public Step Remarks(Func<string> remark)
    {
        _parts.Add(("remarking", () => Remark = remark()));
        return this;
    }

    /// <summary>Runs after the step however it went, to leave the game where the next step can start.</summary>
    public Step Finally(Action tidy)
    {
        _tidying.Add(tidy);
        return this;
    }

    /// <summary>The code of a part as it reads, without the arrow that makes it a function.</summary>
    private static string Plain(string code) => code.StartsWith("() => ", StringComparison.Ordinal) ? code[6..] : code;

    /// <returns>Null when every part went as it should; else what went wrong, and where.</returns>
    public string? Run()
    {
        try
        {
            foreach ((string what, Action run) in _parts)
            {
                try
                {
                    run();
                }
                catch (Exception failure)
                {
                    return $"{what}: {failure.Message}";
                }
            }

            return null;
        }
        finally
        {
            _tidying.ForEach(static tidy => tidy());
        }
    }
}

/// <summary>Something that a step found to be wrong.</summary>
internal sealed class JourneyFailure(string message) : Exception(message);
