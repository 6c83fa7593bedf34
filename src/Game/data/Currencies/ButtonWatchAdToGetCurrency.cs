using Base.Ads;

/// <summary>A button that pays for a watched video, a few times, and then hides.</summary>
public class ButtonWatchAdToGetCurrency : Component
{
    /// <summary>The one on the same object unless set.</summary>
    public Button? button;

    public CurrencyType currency = CurrencyType.Soft;

    /// <summary>Worked out anew whenever the button is enabled.</summary>
    public int reward = 200;

    public int maxInSession = 5;
    public int totalInSession;
    public string placement = "default";
    public Label? rewardLabel;

    /// <summary>Where the particles start; the object's first child unless set.</summary>
    public Transform? currencyFrom;

    public Action? OnGetSuccess;

    public void OnVideoResult(AdEvent result, AdType shown)
    {
        if (result != AdEvent.ShowSuccess)
            return;

        totalInSession++;
        if (currency == CurrencyType.Hard)
            CurrencyManager.AddHard(reward, Owner.Name, currencyFrom);
        else
            CurrencyManager.AddSoft(reward, Owner.Name, currencyFrom);
        Owner.Active = totalInSession < maxInSession;
        OnGetSuccess?.Invoke();
    }

    protected override void OnCreate()
    {
        button ??= Owner.Get<Button>();
        button?.OnClick.Add(() => AdsManager.ShowVideoReward(OnVideoResult, placement, Owner.Name));
        currencyFrom ??= Transform.Children is [var first, ..] ? first : null;
    }

    protected override void OnEnable()
    {
        reward = AdsManager.SoftCurrencyByReward * (maxInSession < 2 ? 2 : 1);
        rewardLabel?.Write(reward, "0");
    }
}
