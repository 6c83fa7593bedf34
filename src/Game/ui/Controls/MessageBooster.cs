/// <summary>What a booster display is told: which booster, and how much of it is left.</summary>
public sealed class MessageBooster
{
    public BoostEventID eventID;

    /// <summary>From 0 to 1: the share of the energy or the time that is left.</summary>
    public float process;

    public float totalTime;
    public float elapsed;
    public Transform? target;
}
