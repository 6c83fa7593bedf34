namespace Base.UI;

public partial class UIAnim
{
    private Action? actionOnHideCompleted;
    private Tween? _hiding;

    /// <summary>
    /// Refused, with a warning and none of the callbacks, unless the panel is hidden and no other of its kind is on its
    /// way in.
    /// </summary>
    /// <param name="actionOnHideCompleted">Runs once, when the panel is next hidden.</param>
    public void Show(
        Action? actionOnShowStart = null, Action? actionOnShowCompleted = null, Action? actionOnHideCompleted = null)
    {
        // A forced hide can still be running on a hidden panel, and must not end after this show has begun.
        if (status == UIAnimStatus.IsHide)
            _hiding?.Finish();

        if (status != UIAnimStatus.IsHide || UIAnimManager.IsAnyShowing(navigation))
        {
            Log.Warning($"{Owner.Name} Show {status}");
            return;
        }

        if (!_wasShown)
            TakeParts();
        _wasShown = true;
        status = UIAnimStatus.IsShowing;
        UIAnimManager.Register(this);
        canvasGroup?.Alpha = 0;
        SetActive(true);
        Tween.FinishAll(Rect);
        Rect.Position = UIAnimManager.GetPosBy(Rect, positionStart);

        Tween showing = canvasGroup is null
            ? Slide(Vector2.Zero, timeAnimationIn)
            : Fade(canvasGroup, 1, timeAnimationIn);
        this.actionOnHideCompleted = actionOnHideCompleted;
        showing.After(timeDelayIn).Eased(easeIn)
            .WhenBegun(actionOnShowStart + onShowStart.Invoke)
            .Then(() => CompleteShow(actionOnShowCompleted));
    }

    /// <summary>
    /// Unless forced, does nothing to a panel that is hidden or hiding. Any motion under way is completed first,
    /// with its callbacks; after an interrupted show the status therefore reads as shown until the panel has gone.
    /// </summary>
    public void Hide(Action? onCompleted = null, bool force = false)
    {
        if (!force && status is UIAnimStatus.IsHiding or UIAnimStatus.IsHide)
            return;

        status = UIAnimStatus.IsHiding;
        _hiding = canvasGroup is null
            ? Slide(UIAnimManager.GetPosBy(Rect, positionOut), timeAnimationOut)
            : Fade(canvasGroup, 0, timeAnimationOut);
        _hiding.After(timeDelayOut).Eased(easeOut).WhenBegun(HideChilds).Then(() => CompleteHide(onCompleted));
    }

    private static Tween Fade(FadeGroup group, float alpha, float duration)
    {
        Tween.FinishAll(group);
        return group.FadeTo(alpha, duration).InRealTime();
    }

    private Tween Slide(Vector2 position, float duration)
    {
        Tween.FinishAll(Rect);
        return Rect.SlideTo(position, duration).InRealTime();
    }

    private void CompleteShow(Action? onCompleted)
    {
        ShowChilds();
        status = UIAnimStatus.IsShow;
        onCompleted?.Invoke();
        onShowCompleted.Invoke();
    }

    // Any of these callbacks may show the panel again, as when one message follows another.
    private void CompleteHide(Action? onCompleted)
    {
        (Action? promised, actionOnHideCompleted) = (actionOnHideCompleted, null);
        status = UIAnimStatus.IsHide;
        promised?.Invoke();
        onHideCompleted.Invoke();
        onCompleted?.Invoke();
        if (status == UIAnimStatus.IsHide)
            SetActive(false);
    }
}
