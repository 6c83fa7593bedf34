using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The first stunt run teaches the loop: one on the opening straight, a banked bend up on a ledge with no rail on its
/// outside, a hop over a dip and a taller loop before the finish. Flat out, the loops and the hop hold the car; the
/// ledge must be steered round.
/// </summary>
public static class StuntLoopSchool
{
    public const string Name = "Loop School";

    public static LevelEntry Entry { get; } =
        LevelEntry.Stunt("stunt_loop_school", Name, () => Track().Build(), timeOut: 110, pays: 600);

    public static Track Track() => new Track(Landscape.Desert, width: 18, Name)
        .Checkpoint()
        .Straight(180)
        .Loop(height: 18)
        .Straight(70).Checkpoint()
        .Climb(8)
        .Turn(-90, radius: 110, bank: 12, open: true)
        .Drop(8, length: 110)
        .Straight(40).Checkpoint()
        .Straight(220)
        .Ramp(length: 40, angle: 12).Gap(28).Landing(70)
        .Straight(140)
        .Loop(height: 22)
        .Straight(160)
        .Finish(runOff: 220);
}
