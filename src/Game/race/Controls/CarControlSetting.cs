/// <summary>What a driver may use. A control word holds bit n - 1 for each value n; -1 is everything.</summary>
public enum CarControlSetting
{
    Full = -1,
    None = 0,
    Gas = 1,
    Steering = 2,
    Nitro = 3,
    Brake = 4,
    HandBrake = 5,
    Shield = 6,
}
