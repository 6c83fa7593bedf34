using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The scoring of a long jump: bands across the landing, each as long as a car, that score the metres from the lip to
/// where the car first comes down. The first band touched counts and closes the others, so that rolling on after the
/// landing earns nothing; it arms the stop that ends the level once the car is at rest.
/// </summary>
public static class JumpBands
{
    public const float Length = 5;

    /// <summary>The bands of the first jump of the track, out to where its landing levels off.</summary>
    public static void Across(SceneObject root, TrackLayout track)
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
                missionValue = MathF.Floor(from - lip),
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
    }
}
