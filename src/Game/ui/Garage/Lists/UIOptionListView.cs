/// <summary>
/// A carousel of wheels or paints. Choosing a card previews it on the show-room car, and fits it at once when the
/// player owns it; the action button buys it for cash or videos, or leads back to the car.
/// </summary>
public abstract class UIOptionListView<T, U> : UIItemBaseListView<T, U>
    where T : UISelectItemBase<U>
    where U : ItemBase
{
    private readonly VideoRequest _video = new();

    /// <summary>The catalogue it shows.</summary>
    protected abstract ItemDatas<U>? Catalogue { get; }

    /// <summary>The slot of the player's car that holds the fitted one.</summary>
    protected abstract SpecialItem? Slot(VehicleBase vehicle);

    /// <summary>Whether too little cash is said out loud before the shop opens.</summary>
    protected virtual bool ToastsShortfall => true;

    public override void FillData()
    {
        base.FillData();
        ScrollToCurrrent(null);
    }

    public void ScrollToCurrrent(Action? onDone)
    {
        if (Fitted() is not { } item || Catalogue is not { } catalogue)
            return;

        int index = catalogue.list.IndexOf(item);
        ScrollToIndex(index, () =>
        {
            if (index >= 0 && index < uiList.Count)
            {
                current = uiList[index];
                current.SetAnimation(true);
            }

            onDone?.Invoke();
        });
    }

    /// <summary>What the player's car carries; the catalogue's current item when its slot names none that exists.</summary>
    public U? Fitted() =>
        DataManager.VehicleDatas?.current is { } vehicle && Slot(vehicle) is { } slot
            ? Catalogue?.GetByname(slot.templateName)
            : Catalogue?.current;

    public void OnItemChanged(U item)
    {
        if (item is null)
            return;

        if (item.isOwner && DataManager.VehicleDatas?.current is { } vehicle && Slot(vehicle) is { } slot)
        {
            slot.templateName = item.name;
            DataManager.Save();
        }

        Catalogue?.SetChanged(item);
    }

    protected override void OnCreate()
    {
        OnCurrentChanged += OnItemChanged;
        ItemDatas<U>.OnChanged += DatasOnChanged;
    }

    protected override void OnDestroy()
    {
        OnCurrentChanged -= OnItemChanged;
        ItemDatas<U>.OnChanged -= DatasOnChanged;
    }

    protected override void OnStart()
    {
        Wire(buttonSelect, static () => PopupGarage.SetTab(0));
        Wire(buttonLock, () => ScrollToCurrrent(null));
        Wire(buttonBuySoft, BuySoft);
        Wire(buttonBuyAds, BuyAds);
    }

    private void DatasOnChanged(U item) => base.FillData();

    private static void Wire(Button? button, Action action)
    {
        button?.OnClick.Clear();
        button?.OnClick.Add(action);
    }

    private void BuySoft()
    {
        if (current is not { data: { } item } card)
            return;

        if (CurrencyManager.TotalSoft < item.price)
        {
            if (ToastsShortfall)
                UIToast.ShowNotice("Not enought " + CurrencyManager.SoftName, 3);
            PopupIAP.Show();
            return;
        }

        CurrencyManager.AddSoft(-item.price, "buy_" + item.id);
        item.isUnlocked = item.isOwner = true;
        OnItemChanged(item);
        card.Fill();
        MarkCurrent();
    }

    // The video pays for what it was asked for, whichever card is current when it ends. A part payment is saved at once:
    // a crash before the next save must not take a watched video back.
    private void BuyAds()
    {
        if (current is not { data: { } item } card)
            return;

        GarageVideos.Ask(_video, Owner.Name, item.id, () =>
        {
            if (item.isOwner)
                return;

            item.isOwnerPay++;
            if (item.isOwnerPay >= item.price)
            {
                item.isUnlocked = item.isOwner = true;
                OnItemChanged(item);
            }
            else
            {
                DataManager.Save();
            }

            card.Fill();
            MarkCurrent();
        });
    }
}
