using Hangtime.Content.Art;
using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The scoring of a long jump: bands across the landing, each as long as a car, that score the metres from the lip to
/// where the car first comes down. The first band touched counts and closes the others, so that rolling on after the
/// landing earns nothing; it arms the stop that ends the level once the car is at rest. Lines painted across the
/// landing mark the metres that each rank asks, so that a player sees from the lip how far to fly.
/// </summary>
public static class JumpBands
{
    public const float Length = 5;

    /// <summary>Along the road: broad enough to read from the air, and short of the next band.</summary>
    private const float LineDepth = 2;

    /// <summary>The paint of each rank's line, best first: gold, silver and bronze.</summary>
    private static readonly Color[] RankPaint = [PropPaint.Gold, Color.Hex(0xD5DCE6), Color.Hex(0xC9773A)];

    /// <summary>The bands of the first jump of the track, out to where its landing levels off, and the rank lines.</summary>
    /// <param name="ranks">The metres that each rank asks, best first.</param>
    public static void Across(SceneObject root, TrackLayout track, IReadOnlyList<int> ranks)
    {
        (float lip, float landing) = track.Course.Gaps[0];
        float end = StuntLayout.LevelsOff(track.Course, landing);
        List<AddMissionTarget> bands = [];
        SceneObject holder = new SceneObject("Landing bands").Enter(root.Transform);
        for (float from = landing; from < end; from += Length)
        {
            var band = new AddMissionTarget
            {
                id = ContactObjectID.None,
                statisticsId = PlayerStatisticsId.MISSIONVALUE,
                missionValue = Scores(from),
                setValue = true,
                hitTime = 1,
            };
            var judge = new ControlSetter { stopResultCheck = true };
            band.onContact.Add(_ => bands.ForEach(static each => each.hitTime = 0));
            band.onContact.Add(judge.SetStopResultCheck);
            bands.Add(band);
            Tricks.Volume($"Band {from - lip:0} m", StuntLayout.PoseAt(track.Course, from + Length / 2), Tricks.Low, band, judge)
                .Enter(holder.Transform);
        }

        // A band scores the metres at its back edge, so a rank is earned only from the first band that scores it on;
        // its line is painted there, clear of the band before, which reaches half a metre into it.
        foreach ((int metres, Color paint) in ranks.Zip(RankPaint))
        {
            float from = landing;
            while (Scores(from) < metres)
                from += Length;
            RankLine(track.Course, from + (Tricks.Depth - Length) / 2 + LineDepth / 2, paint).Enter(holder.Transform);
        }

        float Scores(float from) => MathF.Floor(from - lip);
    }

    private static SceneObject RankLine(Course course, float distance, Color paint)
    {
        float half = course.At(distance).HalfWidth;

        // Lifted a little, so that the landing's slope under the line does not cover it.
        Shape line = Fixtures.Patch(-half, -LineDepth / 2, half, LineDepth / 2, height: 0.05f).Colored(paint);
        return Platforms.Holder("Rank line", StuntLayout.PoseAt(course, distance))
            .Holding(Fixtures.Shown("Rank paint", line, PropPaint.Bright, castsShadow: false));
    }
}
