/// <summary>Shows a layout object on the last lap, turning it about once if asked, such as a finish arch.</summary>
public class ObjectEnableByLap : Component
{
    public float maxLap;
    public ActionList<bool> IsEnable = [];
    public Transform? flipTransform;
    public bool isFlip;

    protected override void OnEnable()
    {
        Player.RegisterValueUpdateListener((int)PlayerStatisticsId.LAP, OnLap);
        maxLap = GameplayController.modeData.lap;
        GameplayController.OnModeDataChanged += OnModeDataChanged;
        isFlip = false;
    }

    protected override void OnDisable()
    {
        Player.RemoveValueUpdateListener((int)PlayerStatisticsId.LAP, OnLap);
        GameplayController.OnModeDataChanged -= OnModeDataChanged;
    }

    /// <summary>
    /// A lap total that changes while enabled only moves the threshold; the object itself switches
    /// at the next lap value that OnLap hears.
    /// </summary>
    private void OnModeDataChanged(GameplayController.ModeData modeData) => maxLap = modeData.lap;

    private void OnLap(float lap)
    {
        // With maxLap 3 this turns true at a lap value of 2, and with maxLap 1 already at 0.
        bool lastLap = lap >= maxLap - 1;
        IsEnable.Invoke(lastLap);
        // Later values on the last lap stop here, as a second half turn would undo the first.
        if (!lastLap || flipTransform is null || isFlip)
            return;

        flipTransform.LocalAngles += new Vector3(0, 180, 0);
        isFlip = true;
    }
}
