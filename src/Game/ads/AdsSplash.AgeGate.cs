using System.Globalization;

namespace Base.Ads;

// The age gate: a birth year picked with two buttons, a countdown that closes it by itself, and a confirm button in
// the countdown's last seconds.
public partial class AdsSplash
{
    private const int YoungestAge = 9;
    private const int OldestAge = 60;
    private const int DefaultAge = 16;
    private const float ConfirmTime = 5;
    private const string YearKey = "yearSelected";
    private const string ConsentKey = "consentIsOn";

    public SceneObject? actionScreen;
    public float autoCloseTime = 10;
    public Button? yearPrevButton;
    public Label? yearPrevButtonContent;
    public Button? yearNextButton;
    public Label? yearNextButtonContent;
    public Label? yearSelectContent;
    public Button? yearConfirmButton;
    public SceneObject? consentNotice;
    public Toggle? igreeToogle;
    public Button? privacyPolicyButton;

    public int tempAge;

    private int _yearSelected = Clock.Now.Year - DefaultAge;
    private bool _consentIsOn;

    /// <summary>Writing tries a year: one outside the allowed ages is refused, and the button toward it disabled.</summary>
    public int yearSelected
    {
        get => _yearSelected;
        set => TryYear(value);
    }

    public bool consentIsOn
    {
        get => _consentIsOn = Preferences.Read(ConsentKey, 0) == 1;
        set
        {
            _consentIsOn = value;
            igreeToogle?.SetQuietly(value);
            Preferences.Write(ConsentKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>The countdown of the gate. Its end closes the gate and runs the closing step.</summary>
    public IEnumerator<Wait> IEAutoClose(float duration)
    {
        Overlay("When were you born!?", 0.85f, 0, image: false);
        AdsLog.Info("DOAutoCloseAndLoadGame");
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            float remaining = duration - elapsed;
            if (remaining <= ConfirmTime)
            {
                Overlay($"Auto close and show later in {remaining:#0}s", 0.9f, 0, image: false);

                // Once a year button was pressed, the selection always holds an accepted year, so it can be confirmed.
                if (tempAge != 0)
                    yearConfirmButton?.Owner.Active = true;
            }

            yield return Wait.NextFrame;
        }

        if (tempAge == 0)
            FirebaseManager.LogEvent("year_confirm_auto_close");
        CloseGate();
        yield return Wait.For(IECheckToShowInterOpen());
    }

    /// <summary>Where the privacy policy is read on this platform; empty hides its notice.</summary>
    private static string urlPrivacyPolicy => Device.Platform == Platform.Ios
        ? AdsManager.SettingsAds.urlPrivacyPolicyIOS
        : AdsManager.SettingsAds.urlPrivacyPolicyANDROID;

    // The countdown's words go with the gate: the closing step fades the sound in before it has anything to say, and
    // until then the cover would still be counting down to a close that has happened.
    private void CloseGate()
    {
        mrecAd?.DestroyAd();
        actionScreen?.Active = false;
        Overlay("", 0.9f, 0, image: false);
    }

    private void SetUpAgeGate()
    {
        if (privacyPolicyButton is not null)
        {
            if (urlPrivacyPolicy.Length == 0)
                consentNotice?.Active = false;
            else
                privacyPolicyButton.OnClick.Add(OpenPrivacyPolicy);
        }

        yearConfirmButton?.Owner.Active = false;
        ShowYears(_yearSelected, selected: "- - - -");
        yearPrevButton?.OnClick.Add(() => Picked(_yearSelected - 1));
        yearNextButton?.OnClick.Add(() => Picked(_yearSelected + 1));
        yearConfirmButton?.OnClick.Add(Confirm);
        if (igreeToogle is { } toggle)
        {
            toggle.SetQuietly(false);
            toggle.OnChanged.Add(on => consentIsOn = on);
        }
    }

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https";

    // Only web addresses are opened, so a damaged setting can never start a program.
    private static void OpenPrivacyPolicy()
    {
        if (IsWebAddress(urlPrivacyPolicy))
            Device.OpenLink(urlPrivacyPolicy);
        else
            Log.Error("Privacy policy is no web address: " + urlPrivacyPolicy);
        FirebaseManager.LogEvent("year_confirm_click_none");
    }

    private void Picked(int year)
    {
        yearSelected = year;
        consentIsOn = true;
    }

    private void TryYear(int year)
    {
        tempAge = Clock.Now.Year - year;
        if (tempAge < YoungestAge || tempAge >= OldestAge)
        {
            bool young = tempAge < YoungestAge;
            Log.Error((young ? "Age Select too small " : "Age Select too old ") + tempAge);
            yearPrevButton?.Interactive = young;
            yearNextButton?.Interactive = !young;
            yearConfirmButton?.Owner.Active = false;
            return;
        }

        yearPrevButton?.Interactive = true;
        yearNextButton?.Interactive = true;
        AdsLog.Info("Age Select " + tempAge);
        _yearSelected = year;
        ShowYears(year, year.ToString(CultureInfo.InvariantCulture));
        StopRoutines();
        Run(IEAutoClose(autoCloseTime * 0.5f));
    }

    private void ShowYears(int year, string selected)
    {
        yearPrevButtonContent?.Text = (year - 1).ToString(CultureInfo.InvariantCulture);
        yearNextButtonContent?.Text = (year + 1).ToString(CultureInfo.InvariantCulture);
        yearSelectContent?.Text = selected;
    }

    private void Confirm()
    {
        yearConfirmButton?.Owner.Active = false;
        if (tempAge != 0)
        {
            FirebaseManager.LogEvent("year_confirm_click", new() { ["age"] = _yearSelected });
            Preferences.Write(YearKey, _yearSelected);
            Preferences.Save();
            isShowBanner = true;
        }
        else
        {
            FirebaseManager.LogEvent("year_confirm_click_none");
        }

        CloseGate();
        StopRoutines();
        Run(IECheckToShowInterOpen());
    }
}
