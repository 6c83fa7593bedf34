using System.Globalization;

/// <summary>
/// A booster's button in a race. It fires nitro or a shield from the player's stock, shows how much is left of the
/// one that runs, and offers a video for more once the stock is gone. Every button of a kind shows the same stock.
/// </summary>
[CompiledAhead]
public partial class UIBoosterButton : InterfaceComponent
{
    public delegate void OnAmountUpdateDelegate(BoosterType type, int value);

    public static event OnAmountUpdateDelegate? OnAmountUpdate;

    public BoosterType type;
    public ActiveBy activeBy = ActiveBy.Click;
    public SceneObject? ownerGroup;
    public Label? ownerContent;
    public SceneObject? buttonGetByAds;
    public Label? buttonGetByAdsContent;
    public Button? button;
    public SceneObject? activeBooter;
    public Picture? processImage;
    public Picture? iconImage;

    /// <summary>What one video adds to the stock.</summary>
    public int getByAds = 2;

    public bool isBoosterActive;
    public int boosterTimeID = -1;
    public int boosterStateID = -1;
    public float input;
    public bool isEnter;

    private int _amount;
    private float _progress;

    public enum BoosterType
    {
        None = 0,
        Nitro = 1,
        Shield = 2,
    }

    public enum ActiveBy
    {
        /// <summary>A finger that slides onto the button fires it.</summary>
        AnyContact = 0,

        /// <summary>A press that is let go over the button fires it.</summary>
        Click = 1,
    }

    public int amount
    {
        get => _amount;
        set
        {
            _amount = value;
            UpdateUI();
        }
    }

    public float progress
    {
        get => _progress;
        set
        {
            _progress = value;
            processImage?.Fill = value;
        }
    }

    public void UpdateUI()
    {
        bool stocked = amount > 0;
        ownerGroup?.Active = stocked;
        buttonGetByAds?.Active = !stocked;
        if (stocked)
            ownerContent?.Text = amount.ToString(CultureInfo.InvariantCulture);
        else
            buttonGetByAdsContent?.Text = "+" + getByAds.ToString(CultureInfo.InvariantCulture);
    }

    public void OnValueUpdate(float value) => progress = value;

    public void OnStateUpdate(float value)
    {
        isBoosterActive = value == 1;
        if (value == 0)
            progress = 0;
        activeBooter?.Active = isBoosterActive;
    }

    public void InitBoosterIDs() => (boosterTimeID, boosterStateID) = type switch
    {
        BoosterType.Nitro => ((int)PlayerStatisticsId.NITROTIME, (int)PlayerStatisticsId.NITROSTATE),
        BoosterType.Shield => ((int)PlayerStatisticsId.SHIELD, (int)PlayerStatisticsId.SHIELDSTATE),
        _ => (-1, -1),
    };

    public void InitUI()
    {
        progress = 0;
        amount = 0;
        (isEnter, isBoosterActive) = (false, false);
        activeBooter?.Active = false;
    }

    public void InitData()
    {
        if (boosterTimeID > 0)
            Player.RegisterValueUpdateListener(boosterTimeID, OnValueUpdate);
        if (boosterStateID > 0)
            Player.RegisterValueUpdateListener(boosterStateID, OnStateUpdate);
        OnAmountUpdate += UIBoosterButton_OnAmountUpdate;
        input = 0;
        if (type != BoosterType.None)
            UpdateData();
    }

    public void UIBoosterButton_OnAmountUpdate(BoosterType type, int value)
    {
        if (type == this.type && value != amount)
            amount = value;
    }

    protected override void OnEnable()
    {
        if (DataManager.UserData is null)
            return;

        InitBoosterIDs();
        InitUI();
        InitData();
        TakeKey();
    }

    protected override void OnDisable()
    {
        if (boosterTimeID > 0)
            Player.RemoveValueUpdateListener(boosterTimeID, OnValueUpdate);
        if (boosterStateID > 0)
            Player.RemoveValueUpdateListener(boosterStateID, OnStateUpdate);
        OnAmountUpdate -= UIBoosterButton_OnAmountUpdate;
        GiveKeyBack();
    }
}
