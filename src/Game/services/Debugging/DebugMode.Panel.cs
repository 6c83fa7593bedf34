namespace Base;

public sealed partial class DebugMode
{
    private const int NitroGift = 99;
    private const float OpenPanelAlpha = 0.1f;

    public Toggle? showHideToggle;
    public Toggle? autoPlayToggle;

    /// <summary>The time scale in slow motion.</summary>
    public float slowMotion = 0.5f;

    public Toggle? slowMotionToggle;
    public Toggle? showHideUIGameplay;
    public Toggle? stageFlow;
    public Button? Nitro99;

    /// <summary>For the race display.</summary>
    public static event Action<bool>? ShowHideUIChanged;

    /// <summary>For the level picker: true for the stage list, false for quick play.</summary>
    public static event Action<bool>? popupStageShowTab;

    /// <summary>Whether the computer drives the player's car.</summary>
    public static bool IsAutoPlay => instance?.autoPlayToggle is { IsOn: true };

    public static bool IsSlowMotion => instance?.slowMotionToggle is { IsOn: true };

    public static void SetStartFlow(bool showTab)
    {
        if (instance?.stageFlow is not { } toggle)
            return;

        toggle.IsOn = showTab;
        toggle.Owner.GetBelow<Label>(evenInactive: true)?.Text = showTab ? "Flow STAGE" : "Flow QUICK";
    }

    /// <summary>
    /// Unfolds or folds the panel, which is this object's first child, sparing the control of that name.
    /// </summary>
    public void ShowHideButtons(string name, bool active)
    {
        if (Transform.Children is not [var panel, ..])
            return;

        panel.Owner.Get<Picture>()?.Alpha = active ? OpenPanelAlpha : 0;
        foreach (Transform control in panel.Children)
        {
            if (control.Owner.Name != name)
                control.Owner.Active = active;
        }
    }

    private void BindControls()
    {
        slowMotionToggle?.OnChanged.Add(on => Clock.TimeScale = on ? slowMotion : 1);
        showHideToggle?.OnChanged.Add(on => ShowHideButtons(showHideToggle.Owner.Name, on));
        Nitro99?.OnClick.Add(static () => DataManager.UserData?.nitro += NitroGift);
        showHideUIGameplay?.OnChanged.Add(static on => ShowHideUIChanged?.Invoke(on));
        stageFlow?.OnChanged.Add(static on =>
        {
            SetStartFlow(on);
            popupStageShowTab?.Invoke(on);
        });
    }
}
