public partial class GameplayController
{
    /// <summary>The running level's rules.</summary>
    public sealed class ModeData
    {
        internal static readonly ModeData Idle = new();

        public GameMode mode = GameMode.Time;
        public int lap = 1;
    }
}
