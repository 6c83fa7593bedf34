public sealed partial class GameplayController
{
    /// <summary>The rules and goals of the level under way, made from its missions.</summary>
    public class ModeData
    {
        public GameMode mode = GameMode.Time;
        public int lap = 1;
        /// <summary>
        /// A lap goal, where the level has one, comes first and the rank goal last. IsPass and
        /// CompletedTrack rely on that order.
        /// </summary>
        public List<LevelTarget> targets = [];

        /// <summary>When set, any goal that fails fails the level.</summary>
        public bool isSummary;

        /// <summary>The largest time allowed by the level's time goal.</summary>
        public float reveseRaceTime;

        /// <summary>
        /// Reads mode, so that must be set first. Goals are appended to the list, so call this once
        /// on a new ModeData, as InitLevel does.
        /// </summary>
        public void SetupTarget(StageLevel level)
        {
            lap = mode == GameMode.Pvp ? pvpLap : challengerLap;
            var lapTarget = new LevelTarget
            {
                target = LevelTargetType.CompleteTrack,
                values = [lap],
                stars = [0],
                optional = mode != GameMode.Pvp,
            };
            var rankTarget = new LevelTarget { optional = true };

            foreach (Mission mission in level.missions)
            {
                switch (mission.id)
                {
                    case "complete": targets.Add(lapTarget); break;
                    case "rank_1": SetupMisstion(rankTarget, mode, 3, mission.target); break;
                    case "rank_2": SetupMisstion(rankTarget, mode, 2, mission.target); break;
                    case "rank_3": SetupMisstion(rankTarget, mode, 1, mission.target); break;
                }
            }

            // A race for place is judged when a lap is counted, so the lap goal asks for the
            // verdict. A run against the clock leaves that to TimeTrackRegister, which waits for
            // the car to rest.
            if (rankTarget.isUpdateRevese)
                lapTarget.isSummary = !rankTarget.isSummary;
            targets.Add(rankTarget);
        }

        /// <returns>1 for a win, -1 for a loss, 0 while it is undecided.</returns>
        public int IsPass(bool onlyWinLoss)
        {
            bool lapPassed = false;
            foreach (LevelTarget each in targets)
            {
                bool passed = each.IsPass();
                if (each.target == LevelTargetType.CompleteTrack)
                    lapPassed = passed;
                // Without either flag, an unmet goal is a loss only once the lap goal before it
                // has passed. After lap 1 of a two-lap Pvp race the lap goal itself is unmet, so
                // the answer is 0 and the race goes on.
                if (!passed)
                    return isSummary || onlyWinLoss || lapPassed ? -1 : 0;
            }

            return 1;
        }

        public int GetStar()
        {
            int best = 0;
            foreach (LevelTarget each in targets)
            {
                if (each.IsPass())
                    best = Math.Max(best, each.GetStar());
            }

            return best;
        }

        /// <summary>
        /// Makes the lap goal optional, so that IsPass accepts it whatever lap the car is on.
        /// </summary>
        public void CompletedTrack()
        {
            if (targets is [{ target: LevelTargetType.CompleteTrack } first, ..])
                first.optional = true;
        }

        /// <summary>
        /// These goals carry no stars, and reveseRaceTime is left alone, so the 60 here sets no
        /// time to beat.
        /// </summary>
        public void AddSampleTarget()
        {
            targets.Add(new LevelTarget { target = LevelTargetType.CompleteTrack, values = [1], optional = false });
            if (mode == GameMode.Pvp)
                targets.Add(new LevelTarget { target = LevelTargetType.RaceOrder, values = [1], optional = false });
            else if (mode == GameMode.Time)
                targets.Add(new LevelTarget { target = LevelTargetType.Time, values = [60], optional = false });
        }

        /// <summary>
        /// Values and stars are parallel lists, and UpdateTarget takes the first threshold reached,
        /// so missions must run from best rank to worst. With times 60, 75 and 90 for ranks 1 to 3,
        /// a time of 70 reaches index 1 and earns 2 stars, and reveseRaceTime ends at 90.
        /// </summary>
        private void SetupMisstion(LevelTarget target, GameMode levelMode, int star, int value)
        {
            target.values.Add(value);
            target.stars.Add(star);
            switch (levelMode)
            {
                case GameMode.Destroy:
                    (target.target, target.optional) = (LevelTargetType.Destroy, false);
                    break;
                case GameMode.Jump:
                    (target.target, target.optional) = (LevelTargetType.JumpCrash, false);
                    break;
                case GameMode.Pvp:
                    target.target = LevelTargetType.RaceOrder;
                    break;
                case GameMode.Time or GameMode.Trial:
                    (target.target, target.isSummary) = (LevelTargetType.Time, true);
                    reveseRaceTime = Math.Max(reveseRaceTime, value);
                    break;
            }
        }
    }
}
