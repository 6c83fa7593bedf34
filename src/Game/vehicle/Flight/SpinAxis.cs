/// <summary>The car's own axis that a trick spin turns about.</summary>
public enum SpinAxis
{
    /// <summary>About the car's up axis: a flat spin.</summary>
    Yaw = 0,

    /// <summary>About its right axis: a flip.</summary>
    Pitch = 1,

    /// <summary>About its forward axis: a barrel roll.</summary>
    Roll = 2,
}
