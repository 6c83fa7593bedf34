/*
 * Takes the panel from added steps to a revealed, claimed or declined gift. ButtonRoutine adds the
 * steps through the collected setter, which calls CheckClaim; a full bar starts Shake, and Shake
 * ends in Reveal. The video buttons stop the running routines first, then either claim or add more
 * steps. Claim and a decline at a full bar both end in NextReward, which passes surplus steps back
 * to Show for the following gift.
 */
using System.Globalization;

public partial class UIReward
{
    private const float ShakeTime = 2.5f;
    private const float ShakeStrength = 10;
    private const float VehicleThumb = 600, OptionThumb = 400;

    /// <summary>Steps that one video adds: half the goal, 1 to 5.</summary>
    public static int StepsByVideo(int goal) => (int)MathF.Ceiling(Math.Clamp(goal * 0.5f, 1, 5));

    /// <summary>Waits that hold still while a video is on its way.</summary>
    private IEnumerator<Wait> Pause(float seconds)
    {
        for (float left = seconds; left > 0;)
        {
            yield return Wait.NextFrame;
            if (!_video.IsOpen)
                left -= Clock.Delta;
        }
    }

    private IEnumerator<Wait> ButtonRoutine(int collect, bool addAllowed)
    {
        if (processImageFill is not null)
            Tween.StopAll(processImageFill);
        // The setter stores the progress and restarts the bar. If the goal is met it also stops
        // the routines and begins Shake, yet the code below still runs up to its first yield and
        // shows the claim button.
        collected += collect;
        int goal = collectToClaim;
        if (isCanClamp)
        {
            SetShown(true, claimByAdButton);
        }
        else if (addAllowed)
        {
            SetShown(false, claimByAdButton);
            SetShown(true, addProcessByAdButton);
            // Whole-number percent of the bar that one video fills: a goal of 4 gives 2 steps and
            // 50%, a goal of 5 gives 3 steps and 60%.
            addProcessByAdButtonContent?.Text =
                (StepsByVideo(goal) * 100 / goal).ToString("00", CultureInfo.InvariantCulture) + "%";
        }
        else
        {
            SetShown(false, addProcessByAdButton);
        }

        yield return Wait.For(Pause(3));
        SetShown(true, noThankButton);
        SetShown(false, selectButton);
        yield return Wait.For(Pause(2));
        // An unfilled bar closes by itself after the two waits; a full one stays until the player
        // chooses.
        if (!isCanClamp)
            Hide();
    }

    private void CheckClaim()
    {
        if (_reward is not { } current || !isCanClamp)
            return;

        // Reveal runs only after the shake, so the gift to show is kept apart from _reward.
        rewardTemp = current;
        StopRoutines();
        Begin(Shake());
    }

    private IEnumerator<Wait> Shake()
    {
        if (processTransform is { } shaken)
        {
            Tween.StopAll(shaken);
            Vector3 rest = shaken.LocalPosition;
            for (float t = 0; t < ShakeTime; t += Clock.Delta)
            {
                // Fades from 10 to 0 over the shake; halfway the ease is at 0.875, which leaves
                // 1.25. Offsets are taken from the rest position, so they never add up to a drift.
                float strength = ShakeStrength * (1 - Ease.OutCubic.At(t / ShakeTime));
                shaken.LocalPosition = rest + new Vector3(Rng.Game.Between(-1, 1), Rng.Game.Between(-1, 1), 0) * strength;
                yield return Wait.NextFrame;
            }

            shaken.LocalPosition = rest;
        }
        else
        {
            yield return Wait.Seconds(ShakeTime);
        }

        Reveal();
    }

    private void Reveal()
    {
        VibrationManager.Vibrate(1);
        if (rewardTemp is not { } shown)
            return;

        Sprite? picture = Thumbnail(shown);
        bool known = IsCatalogued(shown.id, out bool isVehicle);
        if (shown.id != DefaultId && known)
        {
            rewardName?.Text = shown.name;

            // Without a picture the full bar stays, so the panel is never empty.
            processReward?.Active = picture is null;
            if (rewardThumbnail is not null)
            {
                rewardThumbnail.Sprite = picture;
                rewardThumbnail.Owner.Active = picture is not null;
                float size = isVehicle ? VehicleThumb : OptionThumb;
                // Half of the constant: 300 a side for a vehicle, 200 for a wheel or paint.
                rewardThumbnail.Rect.Size = new Vector2(size, size) * 0.5f;
            }
        }
        else
        {
            PayDefault(shown);
            return;
        }

        SetShown(true, noThankButton);
        SetShown(false, selectButton);
    }

    /// <summary>
    /// Pays cash in place of a gift: its own price for the default reward, DefaultPrice for an id
    /// found in no catalogue. It saves before hiding.
    /// </summary>
    private void PayDefault(RewardBase shown)
    {
        SetShown(false, claimByAdButton, addProcessByAdButton, noThankButton, selectButton);
        CurrencyManager.AddSoft(shown.id == DefaultId ? shown.price : DefaultPrice, "on_ui_reward",
            processImageBackround?.Transform, null, true);
        DataManager.Save();
        Hide();
    }

    private void ClaimByAd() => AskVideo(() =>
    {
        StopRoutines();
        Claim();
    });

    private void AddProcessByAd() => AskVideo(() =>
    {
        StopRoutines();
        // Passing false keeps the top-up button from coming back, so one showing grants one top-up
        // at most.
        Begin(ButtonRoutine(StepsByVideo(collectToClaim), false));
    });

    private void AskVideo(Action onSuccess) => _video.Ask(Owner.Name, "collected_" + (_reward?.id ?? ""), onSuccess);

    private void Claim()
    {
        if (_reward is not { } current || !isCanClamp)
            return;

        // Raised after the isCanClamp test, because it moves the goal: 2 steps out of 2 would read
        // as 2 out of 4.
        totalClaim++;
        rewardTemp = current;
        SetShown(false, claimByAdButton, addProcessByAdButton, noThankButton, selectButton);
        if (DataManager.VehicleDatas?.TryGetById(current.id, out VehicleBase? vehicle) == true)
        {
            (vehicle.isUnlocked, vehicle.isOwner) = (true, true);
            DataManager.VehicleDatas.current = vehicle;
            DataManager.UserData?.levelPoint = MathF.Max(DataManager.UserData.levelPoint - 0.6f, 0);
        }
        else if (DataManager.PaintDatas?.TryGetById(current.id, out PaintBase? paint) == true)
        {
            (paint.isUnlocked, paint.isOwner) = (true, true);
            DataManager.PaintDatas.current = paint;
        }
        else if (DataManager.WheelDatas?.TryGetById(current.id, out WheelBase? wheel) == true)
        {
            (wheel.isUnlocked, wheel.isOwner) = (true, true);
            DataManager.WheelDatas.current = wheel;
        }
        else
        {
            PayDefault(current);
            return;
        }

        DataManager.Save();
        SetShown(false, noThankButton);
        SetShown(true, selectButton);
        NextReward();
    }

    private void Decline()
    {
        SetShown(false, claimByAdButton, addProcessByAdButton, noThankButton, selectButton);
        if (isCanClamp)
            NextReward();
        else
            Hide();
    }

    private void NextReward()
    {
        rewardName?.Text = "";
        rewardThumbnail?.Owner.Active = false;
        processReward?.Active = true;
        // LookUp searches beyond this index, so a gift that was declined is passed over as well as
        // one that was claimed.
        lastClaimIndex = _reward?.index ?? (lastClaimIndex + 1) % Math.Max(rewardList.Count, 1);
        _reward = null;
        rewardId = "";
        // Copied first, because setting collected to 0 below recomputes collectOver as 0. Reaching
        // 5 with a goal of 4 carries 1 step over.
        int carried = collectOver;
        // The setter ignores an unchanged value, so -1 makes sure the 0 is written. With _reward
        // already cleared, it is written under the next gift's key.
        _collected = -1;
        collected = 0;
        Show(actionOnHide, carried);
    }

    private static bool IsCatalogued(string id, out bool isVehicle)
    {
        isVehicle = DataManager.VehicleDatas?.TryGetById(id, out _) == true;
        return isVehicle || DataManager.WheelDatas?.TryGetById(id, out _) == true
            || DataManager.PaintDatas?.TryGetById(id, out _) == true;
    }
}
