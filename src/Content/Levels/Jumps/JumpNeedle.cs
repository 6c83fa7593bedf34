using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The hardest jump: a narrow road off the tower, a fast banked bend that ends just short of the ramp, and the
/// steepest kicker above the clouds. A car that leaves the lip crooked flies short and wide.
/// </summary>
public static class JumpNeedle
{
    public const string Name = "The Needle";

    public static LevelEntry Entry { get; } =
        LevelEntry.Jump("jump_needle", Name, () => Track().Build(), timeOut: 90, metres: (150, 125, 50), pays: (2700, 1650, 950));

    public static Track Track() => new Track(Landscape.Sky, width: 12, Name)
        .Tower(35)
        .Straight(160)
        .Turn(-90, radius: 120, bank: 10)
        .Straight(100)
        .Turn(120, radius: 110, bank: 10)
        .Straight(60).Checkpoint()
        .Straight(120)
        .Drop(35)
        .Straight(40)
        .Turn(45, radius: 160, bank: 10)
        .Straight(40)
        .Ramp(length: 45, angle: 22).Gap(50).Landing(240)
        .Finish(runOff: 120);
}
