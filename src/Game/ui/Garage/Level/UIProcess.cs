/// <summary>A bar that fills, in a time that grows with how full it gets, beside counters of what it shows.</summary>
public class UIProcess : Component
{
    public Label? nameLabel;
    public Label? desciptionLabel;
    public LayoutRect? processTransform;
    /// <summary>
    /// The value last shown, from which the next count starts.
    /// </summary>
    public float curentProcess;
    public Label? curentProcessLabel;
    public float processComplete;
    public Label? processCompleteLabel;
    public int currentLevel = 1;
    public Label? currentLevelLabel;

    public virtual void Init(string name, string descipton)
    {
        nameLabel?.Text = name;
        desciptionLabel?.Text = descipton;
    }

    /// <param name="onComplete">Runs when the bar has filled to the share.</param>
    public virtual void FillData(float process, float complete, int level, Action? onComplete)
    {
        if (processTransform is { } bar)
        {
            // Ends an earlier fill, so that two do not move the bar at once.
            Tween.FinishAll(bar);
            // The share serves as both the target scale and the duration: 30 of 120 gives a
            // quarter of the width in 0.25 seconds, a full bar takes one. A complete of zero or
            // less counts as empty.
            float ratio = complete > 0 ? Scalar.Clamp01(process / complete) : 0;
            Tween.To(() => bar.Position.Y, y => bar.Position = bar.Position with { Y = y }, 1.2f, ratio).Of(bar);
            bar.DOLocalScaleX(ratio, ratio, onComplete, Ease.InCubic);
        }
        else
        {
            // With no bar to wait for, the callback runs at once, so a caller that continues from
            // it, as UIPlayerLevel does, is not left hanging.
            onComplete?.Invoke();
        }

        if (process != curentProcess)
        {
            // The old value is the start of the count, so it must be replaced only afterwards.
            curentProcessLabel.DONumber(curentProcess, process);
            curentProcess = process;
        }

        if (complete != processComplete)
        {
            processCompleteLabel.DONumber(processComplete, complete);
            processComplete = complete;
        }

        if (level != currentLevel)
        {
            currentLevel = level;
            currentLevelLabel?.Write(level, "0");
        }
    }

    /// <summary>
    /// Writes the starting values, because FillData touches a counter only when its value differs
    /// from the stored one.
    /// </summary>
    protected override void OnCreate() => ShowCounters();

    protected void ShowCounters()
    {
        curentProcessLabel?.Write(curentProcess, "0");
        processCompleteLabel?.Write(processComplete, "0");
        currentLevelLabel?.Write(currentLevel, "0");
    }
}
