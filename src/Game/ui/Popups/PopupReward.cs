/*
 * Presents one reward at a time in a popup that is reused for each item. Show fills in the texts
 * and pictures and hides the buttons, and once the popup is fully up Offer either claims at once
 * or brings the buttons out. A claim, direct or after a successful video, starts the Open routine,
 * which shakes the box, swaps it for the reward, invokes onClamp and schedules Hide. The static
 * members reach the popup through instance, which OnCreate sets, so before that they do nothing or
 * give null or a default.
 */
using Base.Ads;

/// <summary>
/// A gift box: claimed, by a video or by itself, it shakes, bursts and lets the reward rise out of it, then closes.
/// </summary>
public class PopupReward : Component
{
    private const float ClaimTime = 0.25f;
    private const float CloseAfter = 2.5f;
    private const float RiseHeight = 150;
    private const float ShakeStrength = 10;

    public UIAnim? anim;
    public SceneObject? giftCanvas;
    public Transform? giftTransform;

    /// <summary>Pulses the box while it waits to be opened.</summary>
    public Action? giftAnimator;

    public SceneObject? titleDesGroup;
    public Label? titleReward;
    public Label? descriptionReward;
    public SceneObject? rewardCanvas;
    public Transform? rewardTransform;

    /// <summary>The burst as the box opens.</summary>
    public Action? rewardParticle;

    public Picture? imageBox;
    public Picture? imageReward;
    public Button? claimButton;
    public Button? claimByAdsButton;
    public Button? closeButton;
    public Action? onClamp;
    public Action? onClampByAd;
    public float scaleReward = 1;

    public static PopupReward? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static Sprite? SpriteBoxDefault { get; private set; }

    public static Transform? GiftTransform => instance?.giftTransform;

    public static Transform? RewardTransform => instance?.rewardTransform;

    public static UIAnimStatus animStatus => instance?.anim?.status ?? UIAnimStatus.IsHide;

    /// <summary>
    /// With no live popup this returns without invoking either callback, so a caller cannot count
    /// on onClamp to hand over the reward.
    /// </summary>
    public static void Show(
        ItemData item,
        Action? onClamp = null,
        Action? onClampByAd = null,
        string title = "",
        string description = "",
        Sprite? spriteReward = null,
        Sprite? spriteBox = null,
        bool autoClaim = false,
        float scaleReward = 1)
    {
        if (instance is not { } popup)
            return;

        SetText(popup.titleReward, title);
        SetText(popup.descriptionReward, description);
        SetPicture(popup.imageReward, spriteReward);
        SetPicture(popup.imageBox, spriteBox);
        popup.giftCanvas?.Active = true;
        popup.rewardCanvas?.Active = false;
        (popup.onClamp, popup.onClampByAd, popup.scaleReward) = (onClamp, onClampByAd, scaleReward);
        popup.Wire(popup.claimButton, () => popup.Claim(ClaimTime));
        popup.Wire(popup.claimByAdsButton, () => AdsManager.ShowVideoReward(
            (result, _) =>
            {
                if (result == AdEvent.ShowSuccess)
                    popup.Claim(ClaimTime);
            },
            popup.Owner.Name,
            item.id));
        // The buttons stay hidden until the show animation completes, so a claim cannot start
        // while the popup is still coming in.
        SetShown(false, popup.claimButton, popup.claimByAdsButton, popup.closeButton);
        popup.anim?.Show(null, () => popup.Offer(autoClaim));
    }

    public static void Hide() => instance?.anim?.Hide();

    protected override void OnCreate()
    {
        instance = this;
        // Taken here, before Show can put another sprite in the box.
        SpriteBoxDefault = imageBox?.Sprite;
        anim ??= Owner.Get<UIAnim>();
    }

    private static void SetText(Label? label, string text)
    {
        if (label is null)
            return;

        label.Owner.Active = !string.IsNullOrEmpty(text);
        label.Text = text;
    }

    private static void SetPicture(Picture? picture, Sprite? sprite)
    {
        if (picture is null)
            return;

        // Without a sprite the picture's object is switched off and its old sprite stays in place,
        // unseen.
        picture.Owner.Active = sprite is not null;
        if (sprite is not null)
            picture.Sprite = sprite;
    }

    private static void SetShown(bool shown, params ReadOnlySpan<Button?> buttons)
    {
        foreach (Button? button in buttons)
            button?.Owner.Active = shown;
    }

    private void Wire(Button? button, Action action)
    {
        // The popup is reused, so without the clearing one press would also run the actions of
        // earlier rewards.
        button?.OnClick.Clear();
        button?.OnClick.Add(action);
    }

    private void Offer(bool autoClaim)
    {
        if (autoClaim)
        {
            Claim(ClaimTime);
            return;
        }

        SetShown(onClamp is not null, claimButton);
        SetShown(onClampByAd is not null, claimByAdsButton, closeButton);
        giftAnimator?.Invoke();
    }

    private void Claim(float time)
    {
        // Both claim buttons go before the routine starts, since a second press would run Open
        // twice and invoke onClamp twice.
        SetShown(false, claimButton, claimByAdsButton);
        Run(Open(time));
    }

    private IEnumerator<Wait> Open(float time)
    {
        if (giftTransform is { } gift)
        {
            // Running tweens are stopped before the rest position is read, or they would go on
            // moving the box against the shake.
            Tween.StopAll(gift);
            Vector3 rest = gift.LocalPosition;
            for (float t = 0; t < 3 * time; t += Clock.Delta)
            {
                // The shake fades out evenly: with a time of 0.25 it lasts 0.75 seconds, and its
                // strength falls from 10 through 5 at 0.375 seconds towards 0. Each offset is
                // added to the rest position, not to the last one, so the box does not drift.
                float strength = ShakeStrength * (1 - t / (3 * time));
                gift.LocalPosition = rest + new Vector3(Rng.Game.Between(-1, 1), Rng.Game.Between(-1, 1), 0) * strength;
                yield return Wait.NextFrame;
            }

            gift.LocalPosition = rest;
        }
        else
        {
            // Without a box to shake, the wait is as long, so the reward comes at the same moment.
            yield return Wait.Seconds(3 * time);
        }

        SoundManager.Play("sfx_unlock");
        giftCanvas?.Active = false;
        rewardParticle?.Invoke();
        if (rewardTransform is { } reward)
        {
            Tween.StopAll(reward);
            reward.LocalScale = new Vector3(scaleReward * 0.5f);
            // The last reward left this transform raised and at full size, so height and scale are
            // reset before it rises again to 150.
            reward.LocalPosition = reward.LocalPosition with { Y = 0 };
            reward.ScaleTo(scaleReward, time);
            reward.GlideLocallyTo(reward.LocalPosition with { Y = RiseHeight }, time);
        }

        // Shown only after the reset, so the reward is not seen where the previous one ended.
        rewardCanvas?.Active = true;
        onClamp?.Invoke();
        Tween.Delay(CloseAfter, Hide).InRealTime().Of(this);
    }
}
