/*
 * Shows a booster's stock and turns a tap into a request. ActiveBuff either asks for a video or
 * posts the booster's event; neither path changes total, which has to be set from outside and
 * redraws through UpdateUI. OnEnable resets the state and registers the booster listeners, and
 * OnDisable removes them.
 */
using System.Globalization;
using Base.Ads;
using Base.Observer;

namespace Base.UI;

/// <summary>
/// A booster's button that only shows: what feeds it is told the booster's state and stock, and the booster itself
/// runs from a hold button of the car's controls. With no stock left, a tap offers a video for more.
/// </summary>
public partial class UIButtonBoost : InterfaceComponent
{
    public BoostEventID activeByEventId = BoostEventID.BoostNitro;
    public SceneObject? ownerGroup;
    public Label? ownerContent;

    /// <summary>Given what one video is worth, once it has been watched.</summary>
    public ActionList<int> AddMoreItem = [];

    /// <summary>Whether an empty stock offers the video.</summary>
    public bool clickToActive = true;

    public int getByAds = 2;
    public SceneObject? buttonGetByAds;
    public Label? buttonGetByAdsContent;
    public Button? button;
    public SceneObject? activeBooter;
    public Picture? processImage;
    public Picture? iconImage;
    public bool isBoosterActive;

    private int _total = 1;

    public int total
    {
        get => _total;
        set
        {
            // An equal value redraws nothing. The field starts at 1, so a first assignment of 1
            // relies on the UpdateUI call in OnEnable.
            if (value == _total)
                return;

            _total = value;
            UpdateUI();
        }
    }

    public void ActiveBuff()
    {
        if (GameStateManager.CurrentState != GameState.Play || isBoosterActive)
            return;

        // With clickToActive off, an empty stock still goes on to post the event.
        if (total <= 0 && clickToActive)
        {
            GetByAds("ingame");
            return;
        }

        VibrationManager.Vibrate(1);
        this.PostEvent((int)activeByEventId);
    }

    public void GetByAds(string placement) => AdsManager.ShowVideoReward(
        (result, _) =>
        {
            // Only a finished video pays out, and only through AddMoreItem: a subscriber has to
            // credit the stock.
            if (result == AdEvent.ShowSuccess)
                AddMoreItem.Invoke(getByAds);
        },
        placement,
        activeByEventId.ToString());

    public void ChangeSprite(Sprite? sprite)
    {
        if (iconImage is not null && sprite is not null)
            iconImage.Sprite = sprite;
    }

    /// <summary>
    /// Redraws from total and clickToActive. With clickToActive on and getByAds 2, a total of 3
    /// shows the count and hides the video button, while 0 hides the count and shows "FREE +2".
    /// </summary>
    public void UpdateUI()
    {
        buttonGetByAds?.Active = false;
        ownerGroup?.Active = total > 0;
        ownerContent?.Text = total.ToString(CultureInfo.InvariantCulture);
        if (!clickToActive)
            return;

        bool empty = total <= 0;
        ownerGroup?.Active = !empty;
        buttonGetByAds?.Active = empty;
        if (empty)
            buttonGetByAdsContent?.Text = "FREE +" + getByAds.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        button?.OnClick.Add(ActiveBuff);
        button?.Interactive = true;
        activeBooter?.Active = false;
        processImage?.Fill = 0;
    }

    protected override void OnEnable()
    {
        // Leaving here also skips the listeners below, so without a config the button is not
        // registered for booster messages.
        if (DataManager.GameConfig is null)
            return;

        clickToActive = true;
        GameState state = GameStateManager.CurrentState;
        if (state == GameState.Play)
            button?.Interactive = true;
        isBoosterActive = false;
        // The fill is emptied only before a race or on entering Play straight from Ready. Enabled
        // in Play after another state, the button keeps its last fill.
        if (state is GameState.Init or GameState.Ready
            || (state == GameState.Play && GameStateManager.Last == GameState.Ready))
        {
            processImage?.Fill = 0;
        }

        activeBooter?.Active = total > 0;
        UpdateUI();
        // Each registration needs its match in OnDisable, or a disabled button would go on
        // receiving messages.
        this.RegisterListener((int)BoostEventID.OnBoostStart, OnBoostStart);
        this.RegisterListener((int)BoostEventID.OnBoostUpdate, OnBoostUpdate);
        this.RegisterListener((int)BoostEventID.OnBoostEnd, OnBoostEnd);
    }

    protected override void OnDisable()
    {
        this.RemoveListener((int)BoostEventID.OnBoostStart, OnBoostStart);
        this.RemoveListener((int)BoostEventID.OnBoostUpdate, OnBoostUpdate);
        this.RemoveListener((int)BoostEventID.OnBoostEnd, OnBoostEnd);
    }
}
