namespace Hangtime.Providers;

/// <summary>
/// Stands in for the consent service. Its form is drawn in the window and remembers its answer in the preferences;
/// either answer allows ad requests, and until one is given the form returns at every gathering.
/// </summary>
public sealed class LocalConsent(ServiceMode mode) : IConsent
{
    public const string AnswerKey = "consentAnswer";

    private const int Unanswered = 0;
    private const int Personal = 1;
    private const int General = 2;

    private ConsentStatus _status = ConsentStatus.Unknown;

    /// <summary>Called when the form goes on screen, for the screens to draw it.</summary>
    public static event Action<ConsentForm>? FormShown;

    public ConsentStatus Status => _status;

    public bool CanRequestAds => _status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public bool PrivacyOptionsRequired => Answer != Unanswered;

    /// <summary>Whether the player chose ads that suit them; false for the other answer or none.</summary>
    public static bool IsPersonal => Answer == Personal;

    private static int Answer => Preferences.Read(AnswerKey, Unanswered);

    public void Update(Action<string?> done)
    {
        float delay = mode == ServiceMode.Slow ? ProviderSettings.SlowSeconds : 0;
        Later.Run(
            () =>
            {
                if (mode is ServiceMode.Failing or ServiceMode.Offline)
                {
                    done($"The consent service is {mode}.");
                    return;
                }

                // A service with nothing to say is one where no consent is needed.
                _status = mode == ServiceMode.Empty ? ConsentStatus.NotRequired
                    : Answer == Unanswered ? ConsentStatus.Required : ConsentStatus.Obtained;
                done(null);
            },
            delay);
    }

    public void LoadAndShowFormIfRequired(Action<string?> done)
    {
        if (_status != ConsentStatus.Required)
        {
            Later.Run(() => done(null));
            return;
        }

        Later.Run(() => Ask(done));
    }

    public void ShowPrivacyOptionsForm(Action<string?> done) => Later.Run(() => Ask(done));

    public void Reset()
    {
        Preferences.Write(AnswerKey, Unanswered);
        Preferences.Save();
        _status = ConsentStatus.Unknown;
    }

    private void Ask(Action<string?> done)
    {
        if (FormShown is null)
        {
            done("No screen draws the consent form.");
            return;
        }

        FormShown.Invoke(new ConsentForm(personal =>
        {
            Preferences.Write(AnswerKey, personal ? Personal : General);
            Preferences.Save();
            _status = ConsentStatus.Obtained;
            done(null);
        }));
    }
}
