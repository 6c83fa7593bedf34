/// <summary>The name tag over a racer's car.</summary>
public sealed class UIFakePlayer : Component
{
    /// <summary>The racer's place, counted from 1.</summary>
    public int rank;
}
