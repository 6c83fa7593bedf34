/// <summary>
/// The carousel of cars. Choosing a card shows its car in the show room, and makes it the player's when they own it;
/// the one action button races an owned car, buys one for cash or for videos, or leads back from one that is locked.
/// </summary>
public partial class UIVehicleListView : Component
{
    public const int LeastHitPoints = 20;

    public Template? itemTemplate;
    public Transform? contentTransform;
    public Button? buttonPlay;
    public Button? buttonLock;
    public Button? buttonBuySoft;
    public Label? buttonBuySoftPrice;
    public Button? buttonBuyAds;
    public Label? buttonBuyAdsPrice;
    public Transform? startTransform;
    public Transform? endTransform;
    public ScrollView? scrollRect;
    public LayoutRect? contentView;
    public GridLayout? gridLayout;
    public float gridItemWidth = 200;
    public float minScale = 0.8f;
    public float fadeWidth = 1;
    public List<VehicleBase> list = [];
    public List<UISelectVehicle> uiList = [];

    private UISelectVehicle? _current;

    public event Action<UISelectVehicle?>? OnCurrentChanged;

    public UISelectVehicle? current
    {
        get => _current.IfAlive();
        set
        {
            if (value != current)
            {
                current?.isSelected = false;
                _current = value;
                OnCurrentChanged?.Invoke(value);
                if (value?.data is { } vehicle && DataManager.VehicleDatas is { } catalogue)
                {
                    if (vehicle.isOwner)
                    {
                        catalogue.current = vehicle;
                        DataManager.Save();
                    }

                    catalogue.SetChanged(vehicle);
                }
            }

            MarkCurrent();
        }
    }

    public void SetActive(bool active)
    {
        Owner.Active = active;
        if (active)
            FillData(true);
    }

    public void InitData(List<VehicleBase>? vehicles)
    {
        if (uiList.Count > 0 && (vehicles is null || vehicles == list))
            return;

        list = vehicles ?? [];
        foreach (VehicleBase vehicle in list)
        {
            if (itemTemplate?.Copy(contentTransform ?? Transform).Get<UISelectVehicle>() is not { } card)
                continue;

            card.OnSelected += OnVehicleSelected;
            uiList.Add(card);
            card.Init(vehicle);
            card.SetActive(true);
        }
    }

    public void FillData(bool scrollToCurrent)
    {
        foreach (UISelectVehicle card in uiList)
            card.Fill();
        MarkCurrent();
        if (scrollToCurrent)
            ScrollToCurrrent(null);
    }

    public void FillButton()
    {
        if (current?.data is { } vehicle)
            new PriceButtons(buttonPlay, buttonLock, buttonBuySoft, buttonBuySoftPrice, buttonBuyAds, buttonBuyAdsPrice).Show(vehicle);
    }

    /// <summary>
    /// Marks the current card as the chosen one and shows its button. Filling a card clears its mark, and a player must
    /// always see what is chosen, so every refill ends here.
    /// </summary>
    private void MarkCurrent()
    {
        if (current is not { } card)
            return;

        card.isSelected = true;
        FillButton();
    }

    public void OnVehicleSelected(object card)
    {
        if (card is UISelectVehicle chosen)
            current = chosen;
    }

    public void VehicleDatasOnChanged(VehicleBase vehicle) => FillData(false);

    public void ScrollToCurrrent(Action? onDone)
    {
        if (DataManager.VehicleDatas?.current is { } vehicle)
            ScrollToIndex(vehicle.index, onDone);
    }

    public void ScrollToIndex(int index, Action? onDone) =>
        CardGlide.To(contentView, scrollRect, gridLayout, gridItemWidth, index, () =>
        {
            current = uiList.Find(card => card.data?.index == index);
            current?.SetAnimation(true);
            FillButton();
            onDone?.Invoke();
        });

    protected override void OnEnable() => ItemDatas<VehicleBase>.OnChanged += VehicleDatasOnChanged;

    protected override void OnDisable() => ItemDatas<VehicleBase>.OnChanged -= VehicleDatasOnChanged;

    protected override void OnLateFrame()
    {
        if (startTransform.IsAlive() && endTransform.IsAlive())
            CardEdges.Fade(uiList, startTransform.Position.X, endTransform.Position.X, fadeWidth, minScale);
    }
}
