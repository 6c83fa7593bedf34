/// <summary>
/// One card of a carousel: the item's picture, whether it is locked, what it costs, and a mark while it is the chosen
/// one. A click asks the list to make it current.
/// </summary>
public class UISelectItemBase<T> : Component
    where T : ItemData
{
    public const string LockedNotice = "Upgrade MAX or WIN in race to unlock!";

    public LayoutRect? contentTransform;
    public FadeGroup? canvasGroup;
    public float contentScaleOnSelect = 1.1f;
    public float contentScaleOnUnSelect = 0.9f;
    public Button? button;
    public Picture? thumbnail;
    public Color lockColor = Color.White.Faded(0.5f);
    public SceneObject? lockBadge;
    public Picture? checkmark;
    public SceneObject? noticeBadge;
    public bool onlyUnlockedCanSelect = true;
    public Label? nameLabel;
    public SceneObject? priceGroup;
    public Picture? priceIcon;
    public Sprite? level;
    public Sprite? hard;
    public Sprite? soft;
    public Sprite? ad;
    public Label? priceLabel;
    public T? data;
    /// <summary>
    /// Lets Fill show the notice badge. Highlighting the card clears it, and enabling the card sets
    /// it again.
    /// </summary>
    public bool isSuggestion = true;

    private bool _isSelected;

    /// <summary>
    /// Passes the card itself, not its data.
    /// </summary>
    public event Action<object>? OnSelected;

    /// <summary>
    /// The card's own highlight. It is not the item's saved selection: what a player previews must not become, after a
    /// restart, what they drive.
    /// </summary>
    public bool isSelected
    {
        get => _isSelected;
        set
        {
            // Setting the same value starts no animation, yet a second click on the chosen card
            // still raises OnSelected.
            if (value == _isSelected)
                return;

            _isSelected = value;
            SetAnimation(value);
        }
    }

    public void SetActive(bool active)
    {
        isSelected = false;
        Owner.Active = active;
    }

    public virtual void Init(object? item)
    {
        // Null or an item of another type leaves the earlier data in place. Nothing is drawn until
        // Fill is called.
        if (item is not T typed)
            return;

        data = typed;
        Owner.Name = typed.name;
    }

    public virtual void Fill()
    {
        if (data is not { } item)
            return;

        // Each refill drops the highlight, so a caller that wants the card highlighted must set
        // isSelected afterwards.
        isSelected = false;
        // This writes to the item itself: owning it implies unlocked. It has to come before the
        // tint and the lock badge, which read isUnlocked.
        if (item.isOwner)
            item.isUnlocked = true;
        else if (IsWithinReach(item))
            noticeBadge?.Active = isSuggestion;

        thumbnail?.Color = item.isUnlocked ? Color.White : lockColor;
        lockBadge?.Active = !item.isUnlocked;
        FillPrice(item);
        nameLabel?.Text = item.name.ToUpperInvariant();
    }

    public void SetAnimation(bool isOn)
    {
        // Running tweens are finished first, so that quick changes of selection do not leave two
        // of them driving the same scale or alpha.
        if (contentTransform is { } content)
            Tween.FinishAll(content);
        if (checkmark is not null)
            Tween.FinishAll(checkmark);

        if (isOn)
        {
            isSuggestion = false;
            noticeBadge?.Active = false;
            contentTransform?.DOLocalScale(contentScaleOnSelect, 0.25f).Eased(Ease.InCubic);
            if (checkmark is { } mark)
            {
                mark.Owner.Active = true;
                mark.Alpha = 0;
                mark.FadeTo(1, 0.25f).Then(() => mark.Owner.Active = true);
            }
        }
        else
        {
            contentTransform?.DOLocalScale(contentScaleOnUnSelect, 0.125f).Eased(Ease.InCubic);
            // The mark is switched off only once it has faded; a mark already off is left alone.
            if (checkmark is { } mark && mark.Owner.Active)
                mark.FadeTo(0, 0.25f).Then(() => mark.Owner.Active = false);
        }
    }

    public void OnSelect()
    {
        if (data is not { } item)
            return;

        // A locked card stops here, before the highlight and the event, so the list never hears of
        // the click.
        if (onlyUnlockedCanSelect && !item.isUnlocked && !item.isOwner)
        {
            UIToast.ShowNotice(LockedNotice, 3);
            return;
        }

        // A negative count is raised to 0 on the first accepted click and the card is redrawn.
        // This must stay above the highlight, because Fill clears it.
        if (item.count < 0)
        {
            item.count = 0;
            Fill();
        }

        isSelected = true;
        OnSelected?.Invoke(this);
    }

    protected override void OnCreate()
    {
        button ??= Owner.GetBelow<Button>(evenInactive: true);
        button?.OnClick.Add(OnSelect);
        // Unless one is assigned, the first child is scaled, or the card's own rectangle when it
        // has no children.
        contentTransform ??= Transform.Children is [var first, ..] ? first.Owner.Get<LayoutRect>() : Owner.Get<LayoutRect>();
        contentTransform?.SetLocalScale(contentScaleOnUnSelect);
        checkmark?.Owner.Active = false;
    }

    protected override void OnEnable() => isSuggestion = true;

    /// <summary>
    /// Decides the notice badge for an item not owned. A soft price of 500 is within reach at
    /// exactly 500; items priced in any currency but Ad and Soft are not.
    /// </summary>
    private static bool IsWithinReach(T item) =>
        item.currencyType == CurrencyType.Ad
        || (item.currencyType == CurrencyType.Soft && CurrencyManager.TotalSoft >= item.price);

    /// <summary>
    /// The first matching case wins: owned hides the price, then too low a level shows the level
    /// needed, then a prize hides the price, then the currency's icon and price. With unlockPrice
    /// 5, a level 3 player sees "05" and a level 5 player sees the price.
    /// </summary>
    private void FillPrice(T item)
    {
        priceGroup?.Active = !item.isOwner;
        if (item.isOwner)
            return;

        // Missing user data counts as level 0.
        if ((DataManager.UserData?.levelData.level ?? 0) < item.unlockPrice)
        {
            priceIcon?.Sprite = level;
            priceLabel?.Write(item.unlockPrice, "00");
            return;
        }

        // A prize is won by playing on and never bought: its worth beside the video mark would read as that many videos.
        if (item.currencyType == CurrencyType.Level)
        {
            priceGroup?.Active = false;
            return;
        }

        // Any currency other than Soft and Hard gets the video icon.
        priceIcon?.Sprite = item.currencyType switch
        {
            CurrencyType.Soft => soft,
            CurrencyType.Hard => hard,
            _ => ad,
        };
        priceLabel?.Write(item.price, "0");
    }
}
