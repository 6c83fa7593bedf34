/// <summary>The messages between the parts of a booster display, and the boosters that they are about.</summary>
public enum BoostEventID
{
    None = 0,
    OnBoostStart = 100,
    OnBoostUpdate = 101,
    OnBoostEnd = 102,
    BoostNitro = 1000,
    BoostShield = 1001,
}
