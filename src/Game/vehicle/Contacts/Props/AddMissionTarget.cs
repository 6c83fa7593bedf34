/// <summary>Moves one of the racer's values toward a target: adds to it, sets it, or raises it to a floor.</summary>
public sealed class AddMissionTarget : ContactObject
{
    public PlayerStatisticsId statisticsId;
    public float missionValue = 1;
    public bool setValue;
    public bool setMaxValue;

    public override void DoContact(PlayerControllerBase? player)
    {
        if (player?.statistics is not { } statistics)
            return;

        int valueId = (int)statisticsId;
        float current = statistics.GetValue(valueId, 0);
        if (setMaxValue)
        {
            if (current < missionValue)
                statistics.SetValue(valueId, missionValue);
        }
        else if (setValue)
        {
            statistics.SetValue(valueId, missionValue);
        }
        else
        {
            statistics.AddValue(valueId, missionValue);
        }
    }
}
