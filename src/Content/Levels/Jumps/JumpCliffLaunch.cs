using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The road starts high on a mesa and runs along its edge, then plunges off it straight into a steeper kicker: the
/// drop lends speed, but only to a car that keeps its line through the bend above it.
/// </summary>
public static class JumpCliffLaunch
{
    public const string Name = "Cliff Launch";

    public static LevelEntry Entry { get; } =
        LevelEntry.Jump("jump_cliff_launch", Name, () => Track().Build(), timeOut: 90, metres: (110, 90, 40), pays: (1900, 1150, 650));

    public static Track Track() => new Track(Landscape.Desert, width: 16, Name)
        .Tower(25)
        .Straight(200)
        .Turn(70, radius: 150, bank: 8)
        .Straight(140)
        .Turn(-150, radius: 140, bank: 8)
        .Straight(60).Checkpoint()
        .Straight(120)
        .Drop(25)
        .Straight(50)
        .Ramp(length: 45, angle: 16).Gap(40).Landing(220)
        .Finish(runOff: 120);
}
