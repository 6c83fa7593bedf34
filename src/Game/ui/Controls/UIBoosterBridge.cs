/// <summary>
/// Feeds a display-only booster button from the player car's statistics, and takes the hold button that fires the
/// booster off the finger when more stock arrives.
/// </summary>
public abstract class UIBoosterBridge : Component
{
    public UIButtonBoost? UIButtonBoost;
    public HoldButton? holdButton;
    /// <summary>
    /// Last state received, cut to a whole number: 1 starts the display, 0 ends it, and other
    /// values are only stored.
    /// </summary>
    public int state;
    /// <summary>
    /// Kept because a state change brings no progress of its own; the start and end messages carry
    /// this one.
    /// </summary>
    public float currentProcess;

    // One message, refilled: the progress arrives every frame.
    private readonly MessageBooster _message = new();

    protected abstract BoostEventID Booster { get; }

    protected abstract PlayerStatisticsId ProgressId { get; }

    protected abstract PlayerStatisticsId StockId { get; }

    protected abstract PlayerStatisticsId StateId { get; }

    /// <summary>
    /// Gives the amount to show on enabling, before the first stock update arrives.
    /// </summary>
    protected abstract int Stock(UserData user);

    public void OnValueUpdate(float value)
    {
        currentProcess = value;
        UIButtonBoost?.UpdateBoosterValue(Message(value));
    }

    /// <summary>
    /// The cast drops a fraction, so 2.9 shows as 2.
    /// </summary>
    public virtual void OnAmountUpdate(float value) => UIButtonBoost?.total = (int)value;

    protected void StateUpdate(float value)
    {
        state = (int)value;
        if (state == 1)
            UIButtonBoost?.StartBoosterValue(Message(currentProcess));
        else if (state == 0)
            UIButtonBoost?.EndBoosterValue(Message(currentProcess));
    }

    protected abstract void OnState(float value);

    protected void ReleaseHoldButton()
    {
        if (holdButton is not null)
            (holdButton.pressing, holdButton.input, holdButton.endSession) = (false, 0, true);
    }

    /// <summary>
    /// Without user data nothing is shown or registered. Otherwise the display is set first, as the
    /// listeners bring only later changes.
    /// </summary>
    protected override void OnEnable()
    {
        if (DataManager.UserData is not { } user)
            return;

        OnValueUpdate(0);
        OnAmountUpdate(Stock(user));
        Player.RegisterValueUpdateListener(ProgressId, OnValueUpdate);
        Player.RegisterValueUpdateListener(StockId, OnAmountUpdate);
        Player.RegisterValueUpdateListener(StateId, OnState);
    }

    protected override void OnDisable()
    {
        Player.RemoveValueUpdateListener(ProgressId, OnValueUpdate);
        Player.RemoveValueUpdateListener(StockId, OnAmountUpdate);
        Player.RemoveValueUpdateListener(StateId, OnState);
    }

    /// <summary>
    /// Returns the same object each time, so a receiver must read it during the call: the next
    /// update overwrites it. Only the booster and the progress are filled in here.
    /// </summary>
    private MessageBooster Message(float process)
    {
        (_message.eventID, _message.process) = (Booster, process);
        return _message;
    }
}
