public sealed partial class GameplayController
{
    /// <summary>One goal of a level: thresholds in mission order, each with its stars.</summary>
    public class LevelTarget
    {
        public bool optional = true;
        public List<float> values = [];
        public List<int> stars = [];
        public TargetProcessUpdate? OnTargetUpdate;
        public int currentTarget = -1;
        public bool isSummary;
        public bool isInit;
        public bool isUpdateRevese;

        private LevelTargetType _target;

        public delegate void TargetProcessUpdate(LevelTarget target);

        /// <summary>A place or a time is better the lower it is.</summary>
        public LevelTargetType target
        {
            get => _target;
            set => (_target, isUpdateRevese) = (value, value is LevelTargetType.RaceOrder or LevelTargetType.Time);
        }

        public float curentValue { get; set; }

        public void Init()
        {
            currentTarget = isUpdateRevese ? values.Count - 1 : -1;
            isInit = true;
        }

        public void UpdateTarget(float value)
        {
            curentValue = value;
            UpdateTarget();
        }

        /// <summary>The first threshold reached, in mission order.</summary>
        public void UpdateTarget()
        {
            EnsureInit();
            currentTarget = -1;
            for (int i = 0; i < values.Count && currentTarget < 0; i++)
            {
                if (isUpdateRevese ? curentValue <= values[i] : curentValue >= values[i])
                    currentTarget = i;
            }
        }

        public bool IsPass()
        {
            EnsureInit();
            if (isUpdateRevese)
                return currentTarget <= values.Count - 1 || optional;
            return currentTarget >= 0 || optional;
        }

        /// <summary>Whether the first threshold is reached. A goal with no threshold is never completed.</summary>
        public bool IsCompleted()
        {
            EnsureInit();
            if (values.Count == 0)
                return false;
            return isUpdateRevese ? curentValue <= values[0] : curentValue >= values[0];
        }

        public int GetStar() => currentTarget >= 0 && currentTarget < stars.Count ? stars[currentTarget] : 0;

        public void SetCompleted(bool completed) => optional = completed;

        private void EnsureInit()
        {
            if (!isInit)
                Init();
        }
    }
}
