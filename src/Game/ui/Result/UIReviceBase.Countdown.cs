/*
 * Runs the revive countdown as a routine that advances once a frame, and declines the offer
 * through Hide when time is up. IsHeld and the time scale decide whether a frame counts, and Tick
 * turns the number into text, sound and a pulse.
 */
using System.Globalization;

public partial class UIReviceBase
{
    private const float LingerAtZero = 0.1f;

    /// <summary>Anything over the offer, or a video on its way, holds the count: the player is busy elsewhere.</summary>
    private bool IsHeld
    {
        get
        {
            if (video.IsOpen)
                return true;

            foreach (UIAnim popup in UIAnimManager.PopupList)
            {
                if (popup.IsAlive() && popup.status != UIAnimStatus.IsHide)
                    return true;
            }

            return UIToast.Type == UIToast.ToastType.Loading && UIToast.Status != UIAnimStatus.IsHide;
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.EndOfFrame;
        rebornElapsedTime = 0;
        // Read once, so the circle and the number share one length for the whole count.
        float length = countDownTime;
        while (rebornElapsedTime < length)
        {
            yield return Wait.NextFrame;
            if (IsHeld)
                continue;

            float elapsed = rebornElapsedTime;

            // In slow motion or at pause the count stands still.
            if (Clock.TimeScale == 1)
                rebornElapsedTime += Clock.Delta;
            reviceCountDownCircle?.Fill = 1 - elapsed / length;
            // Rounds up to the second in progress. With a length of 5, 0.02 elapsed gives 5 and
            // 4.5 gives 1; the clamp turns the 6 of an untouched clock into 5 and the 0 of an
            // overshoot into 1.
            int number = (int)Math.Clamp(MathF.Floor(length - rebornElapsedTime) + 1, 1, MathF.Max(length, 1));
            if (number <= noThankDelay)
                SetShown(true, buttonReviceNoThanks);
            Tick(number);
        }

        yield return Wait.Seconds(LingerAtZero);
        Hide();
    }

    private void Tick(int number)
    {
        countDownString = number.ToString("#0", CultureInfo.InvariantCulture);
        // Called every counted frame, but sound and pulse belong to a change of number only.
        if (countDownString == lastCountDownString)
            return;

        lastCountDownString = countDownString;
        Sound? clip = number % 2 == 1 ? soundTock : soundTick;
        if (clip is not null)
            SoundManager.PlayClip(clip, false, default, 500, 1);
        else
            SoundManager.Play("sfx_timer_" + (number % 2).ToString(CultureInfo.InvariantCulture));

        if (reviceCountDownNumber is not { } label)
            return;

        label.Text = countDownString;
        Tween.StopAll(label.Transform);
        label.Transform.LocalScale = Vector3.One;
        label.Transform.ScaleTo(1.35f, 0.125f).Eased(Ease.OutCubic)
            .Then(() => label.Transform.ScaleTo(1, 0.25f).Eased(Ease.InBack));
    }
}
