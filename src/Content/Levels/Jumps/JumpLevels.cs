namespace Hangtime.Content.Levels;

/// <summary>The long jumps. Each asks more metres for every rank than the one before; ranks are given best first.</summary>
public static class JumpLevels
{
    public static IReadOnlyList<StuntCourse> All { get; } =
    [
        new("jump_first_flight", JumpFirstFlight.Name, JumpFirstFlight.Track, TimeOut: 90, 90, 70, 30),
        new("jump_cliff_launch", JumpCliffLaunch.Name, JumpCliffLaunch.Track, TimeOut: 90, 110, 90, 40),
        new("jump_crest_kicker", JumpCrestKicker.Name, JumpCrestKicker.Track, TimeOut: 90, 135, 110, 44),
        new("jump_needle", JumpNeedle.Name, JumpNeedle.Track, TimeOut: 90, 150, 125, 50),
    ];
}
