public partial class UIReward
{
    public int collected
    {
        get
        {
            // A negative _collected means not loaded yet. Reading reward first settles which gift
            // is meant, and its id forms the preference key.
            if (_collected < 0 && reward is { } current)
                _collected = Preferences.Read("collected_" + current.id, 0);
            return Math.Max(_collected, 0);
        }
        set => SetCollected(value);
    }

    /// <summary>The gift in progress, kept while it is not owned; the default cash when everything is.</summary>
    public RewardBase? reward
    {
        get
        {
            // With an empty list and no gift held, LookUp divides by zero. The failure is logged
            // and callers get null, which Show treats as no gift to offer.
            try
            {
                return LookUp();
            }
            catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or DivideByZeroException)
            {
                Log.Exception(failure);
                return null;
            }
        }
    }

    /// <summary>Wheels, vehicles and paints, interleaved, so that the gifts vary.</summary>
    public void UpdateRewardList()
    {
        rewardList.Clear();
        List<WheelBase> wheels = DataManager.WheelDatas?.list ?? [];
        List<VehicleBase> vehicles = DataManager.VehicleDatas?.list ?? [];
        List<PaintBase> paints = DataManager.PaintDatas?.list ?? [];
        (int w, int v, int p) = (0, 0, 0);
        // Two of each come out as wheel, paint, vehicle, wheel, vehicle, paint.
        for (int i = 0; i < wheels.Count + vehicles.Count + paints.Count; i++)
        {
            // Arguments are evaluated left to right: w++ takes the item, and w - 1 then points at
            // the same one for its path.
            if (i % 3 == 0 && w < wheels.Count)
                rewardList.Add(Entry(wheels[w++], wheels[w - 1].resoucePath));
            else if (i % 2 == 0 && v < vehicles.Count)
                rewardList.Add(Entry(vehicles[v++], vehicles[v - 1].resoucePath));
            else if (p < paints.Count)
                rewardList.Add(Entry(paints[p++], paints[p - 1].resoucePath));
        }

        // The index is the position in this list, which lastClaimIndex is compared with.
        for (int i = 0; i < rewardList.Count; i++)
            rewardList[i].index = i;
        if (rewardList.Count == 0)
            Log.Warning("Reward List is EMPTY!!!, please check UpdateRewardList()");
    }

    private static RewardBase Entry(ItemData item, string path) => new()
    {
        id = item.id,
        name = item.name,
        isUnlocked = item.isUnlocked,
        isOwner = item.isOwner,
        resoucePath = path,
    };

    private RewardBase? LookUp()
    {
        // Rebuilt on each lookup, so the ownership flags are those of the catalogues now.
        UpdateRewardList();
        // With no gift in memory, the saved id brings back the one in progress.
        if (_reward is not { id.Length: > 0 } && rewardId is { Length: > 0 } kept)
        {
            Log.Info("Reward NULL --> Check last Process with ID " + kept);
            _reward = rewardList.Find(each => each.id == kept);
        }

        if (_reward is not { id.Length: > 0 } || _reward.id == DefaultId)
        {
            _reward = rewardList.Find(each => each.index > lastClaimIndex && !each.isOwner);
            Log.Info("Reward NULL --> Check new Item different last " + _reward?.id);
        }

        // The rebuild made new entries, so the held gift is found again by id to get its present
        // ownership. The default reward is in no catalogue and falls back to itself.
        RewardBase? held = _reward is null ? null : rewardList.Find(each => each.id == _reward.id) ?? _reward;
        if (held is null || held.isOwner)
        {
            // Steps on and wraps: with 6 entries, 5 becomes 0. The first search then covers
            // indexes above 0, and the second takes any gift not owned, from the start.
            lastClaimIndex = (lastClaimIndex + 1) % rewardList.Count;
            held = rewardList.Find(each => each.index > lastClaimIndex && !each.isOwner)
                ?? rewardList.Find(static each => !each.isOwner);
            Log.Info("Reward is OWNER --> Check new reward " + held?.id);
            if (held is null)
            {
                Log.Info("No reward --> set default");
                held = new RewardBase { id = DefaultId, price = DefaultPrice };
            }
        }

        // Progress belongs to one gift, so another id forces a reload under its own key.
        if (held.id != _reward?.id)
            _collected = -1;
        _reward = held;
        if (rewardId != held.id)
            rewardId = held.id;
        return held;
    }

    private void SetCollected(int value)
    {
        if (value == _collected || reward is not { } current)
            return;

        // Assigned after reward was read above, since that lookup may reset _collected to -1.
        _collected = value;
        int goal = collectToClaim;
        // Capped at a full bar: 3 steps of 4 give 0.75. Twice the share is the tween length, so a
        // fuller bar takes longer to fill.
        float share = (float)Math.Min(value, goal) / goal;
        collectOver = Math.Max(value - goal, 0);
        processPercent.DONumber(0, share * 100, share * 2, "#0");
        if (processImageFill is not null)
        {
            Tween.StopAll(processImageFill);
            processImageFill.Fill = 0;
            Tween.To(() => processImageFill.Fill, fill => processImageFill.Fill = fill, share, share * 2)
                .Of(processImageFill);
        }

        Store("collected_" + current.id, value);
        // Comes last, so that a full bar is already stored when the reveal begins.
        CheckClaim();
    }

    private static Sprite? Thumbnail(RewardBase reward) =>
        DataManager.VehicleDatas?.TryGetById(reward.id, out VehicleBase? vehicle) == true ? vehicle.thumbnail
        : DataManager.WheelDatas?.TryGetById(reward.id, out WheelBase? wheel) == true ? wheel.thumbnail
        : DataManager.PaintDatas?.TryGetById(reward.id, out PaintBase? paint) == true ? paint.thumbnail
        : reward.thumbnail;
}
