/// <summary>
/// A carousel over one catalogue: a card for each item, one of them current, and the one action button that fits the
/// current item. Cards that leave the band between the two markers fade and shrink.
/// </summary>
public partial class UIItemBaseListView<T, U> : Component
    where T : UISelectItemBase<U>
    where U : ItemData
{
    public Template? itemTemplate;
    public Transform? contentTransform;
    public Button? buttonSelect;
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

    /// <summary>How far past a marker a card has faded away, in the units of the markers' positions.</summary>
    public float fadeWidth = 1;

    public List<U> list = [];
    public List<T> uiList = [];

    private T? _current;

    public event Action<U>? OnCurrentChanged;

    public T? current
    {
        get => _current.IfAlive();
        set
        {
            if (value != current)
            {
                current?.isSelected = false;
                _current = value;
                if (value?.data is { } item)
                    OnCurrentChanged?.Invoke(item);
            }

            MarkCurrent();
        }
    }

    public void SetActive(bool active)
    {
        Owner.Active = active;
        if (active)
            FillData();
    }

    public void InitData(List<U>? items)
    {
        if (uiList.Count > 0 && (items is null || items == list))
            return;

        list = items ?? [];
        foreach (U item in list)
        {
            if (itemTemplate?.Copy(contentTransform ?? Transform).Get<T>() is not { } card)
                continue;

            card.OnSelected += OnItemSelected;
            uiList.Add(card);
            card.Init(item);
        }
    }

    public virtual void FillData()
    {
        foreach (T card in uiList)
            card.Fill();
        MarkCurrent();
    }

    public void FillButton()
    {
        if (current?.data is { } item)
            new PriceButtons(buttonSelect, buttonLock, buttonBuySoft, buttonBuySoftPrice, buttonBuyAds, buttonBuyAdsPrice).Show(item);
    }

    /// <summary>
    /// Marks the current card as the chosen one and shows its button. Filling a card clears its mark, and a player must
    /// always see what is chosen, so every refill ends here.
    /// </summary>
    protected void MarkCurrent()
    {
        if (current is not { } card)
            return;

        card.isSelected = true;
        FillButton();
    }

    public void OnItemSelected(object card)
    {
        if (card is T chosen)
            current = chosen;
    }
}
