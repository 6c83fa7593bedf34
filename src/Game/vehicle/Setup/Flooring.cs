internal static class Flooring
{
    /// <summary>The largest whole number not above the value, or 0 where that does not fit an int.</summary>
    public static int FloorOrZero(this float value) => MathF.Abs(value) < int.MaxValue ? (int)MathF.Floor(value) : 0;
}
