using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// A hump lies just before a short, steep kicker: a car that takes the hump flat out goes light and meets the ramp
/// unsettled, so the far bands ask for a lift at the crest and full throttle after it.
/// </summary>
public static class JumpCrestKicker
{
    public const string Name = "Crest Kicker";

    public static LevelEntry Entry { get; } =
        LevelEntry.Jump("jump_crest_kicker", Name, () => Track().Build(), timeOut: 90, metres: (135, 110, 44), pays: (2300, 1400, 800));

    public static Track Track() => new Track(Landscape.Harbour, width: 16, Name)
        .Checkpoint()
        .Straight(220)
        .Turn(90, radius: 130, bank: 10)
        .Straight(120)
        .Turn(-90, radius: 130, bank: 10)
        .Straight(60).Checkpoint()
        .Straight(150)
        .Crest(height: 3)
        .Straight(30)
        .Ramp(length: 32, angle: 20).Gap(44).Landing(220)
        .Finish(runOff: 120);
}
