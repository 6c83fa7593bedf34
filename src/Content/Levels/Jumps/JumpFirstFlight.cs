using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The first long jump: a winding road out along the canyon floor and round a ledge with no rail on its outside to one
/// straight run-up, and a plain kicker over the gully. Any landing ranks; a full-throttle one with nitro reaches the
/// far bands.
/// </summary>
public static class JumpFirstFlight
{
    public const string Name = "First Flight";

    public static LevelEntry Entry { get; } =
        LevelEntry.Jump("jump_first_flight", Name, () => Track().Build(), timeOut: 90, metres: (90, 70, 30), pays: (1500, 900, 500));

    public static Track Track() => new Track(Landscape.Desert, width: 18, Name)
        .Checkpoint()
        .Straight(70).Checkpoint()
        .Straight(20)
        .Climb(8)
        .Turn(70, radius: 160, bank: 6, open: true)
        .Drop(8, length: 110)
        .Straight(40)
        .Turn(-70, radius: 160, bank: 6)
        .Straight(80).Checkpoint()
        .Straight(260)
        .Ramp(length: 40, angle: 14).Gap(30).Landing(200)
        .Finish(runOff: 120);
}
