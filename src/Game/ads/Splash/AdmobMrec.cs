using Hangtime.Providers;

namespace Base.Ads;

/// <summary>One rectangle view of the main network, loaded on request and shown at a place on screen.</summary>
public class AdmobMrec : Component
{
    public List<string> adUnitIds = [];
    public string adUnitId = "";
    public string placementName = "default";
    public string itemName = "default";

    private AdView? _view;
    private AdEvent _status;
    private BannerPos _position;
    private (int x, int y) _offset;

    public bool isReady => _view is { IsLoaded: true };

    public AdEvent status
    {
        get => _status;
        set
        {
            if (_status == value)
                return;
            _status = value;
            AdsManager.SetStatus(AdMediation.ADMOB, AdType.Mrec, value, placementName, itemName, adUnitId,
                AdmobHelper.GetAdSourceName(_view));
        }
    }

    public void InitAd(List<string> ids) => adUnitIds = [.. ids];

    /// <summary>Loads a rectangle and shows it where asked, unless it is hidden meanwhile or takes too long.</summary>
    public IEnumerator<Wait> IELoadAd(Action<AdEvent, AdType>? result, BannerPos position, (int x, int y) offset,
        string? id, string placement, string item, float timeOut)
    {
        (_position, _offset, placementName, itemName) = (position, offset, placement, item);
        adUnitId = id ?? adUnitIds.FirstOrDefault() ?? "";
        if (AdsManager.SettingsAds.useAdmobTestAdUnitId)
            adUnitId = Services.Ads.TestUnit(AdFormat.Rectangle);
        if (string.IsNullOrEmpty(adUnitId) || status == AdEvent.LoadRequest)
        {
            result?.Invoke(AdEvent.LoadNotAvaiable, AdType.Mrec);
            yield break;
        }

        _view?.Destroy();
        AdView view = _view = Services.Ads.CreateView(AdFormat.Rectangle, adUnitId.Trim(), atTop: false);
        view.Paid += value => AdsManager.LogImpressionData(
            AdMediation.ADMOB, AdType.Mrec, placementName, adUnitId, value, AdmobHelper.GetAdSourceName(view));
        view.LoadFailed += _ => status = AdEvent.LoadNotAvaiable;
        view.Loaded += () => status = AdEvent.LoadAvaiable;
        status = AdEvent.LoadRequest;
        view.Load();
        for (float waited = 0; status == AdEvent.LoadRequest && waited < timeOut; waited += Clock.RealDelta)
            yield return Wait.NextFrame;

        if (status == AdEvent.LoadRequest)
            status = AdEvent.LoadTimeOut;
        result?.Invoke(status, AdType.Mrec);
        if (status == AdEvent.LoadAvaiable && AdsManager.IsShowMrecRequest)
            ShowAd(_position, _offset);
    }

    public void ShowAd(BannerPos position, (int x, int y) offset)
    {
        if (_view is not { IsLoaded: true } view)
            return;
        status = AdEvent.ShowRequest;
        view.Show();
        AdmobHelper.Place(view, position, offset);
        status = AdEvent.Show;
    }

    public void HideAd() => _view?.Hide();
}
