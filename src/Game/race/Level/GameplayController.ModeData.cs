public sealed partial class GameplayController
{
    /// <summary>The rules of the running level.</summary>
    public sealed class ModeData
    {
        public GameMode mode;

        /// <summary>Laps to drive.</summary>
        public int lap = 1;
    }
}
