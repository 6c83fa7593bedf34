namespace Hangtime.Providers;

/// <summary>
/// Stands in for the consent service. Its form is drawn in the window by whatever watches <see cref="FormShowing"/>;
/// the answer, yes or no, is kept in the preferences, and either allows requests. Until it is answered, every update
/// finds the form required again.
/// </summary>
public sealed class LocalConsent(ServiceFault fault) : IConsent
{
    public const string AnswerKey = "LocalConsentAnswer";

    private Action<string?>? _waiting;

    public LocalConsent()
        : this(ServiceFaults.Of("consent"))
    {
    }

    public ServiceFault Fault { get; } = fault;

    public ConsentStatus Status { get; private set; } = ConsentStatus.Unknown;

    public bool CanRequestAds => Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public bool PrivacyOptionsRequired => Status == ConsentStatus.Obtained;

    /// <summary>The form is up, waiting for <see cref="Answer"/>.</summary>
    public bool FormShowing => _waiting is not null;

    /// <summary>The player's answer, kept from a launch before; null when never answered.</summary>
    public static bool? Remembered => Preferences.Read(AnswerKey, "") switch
    {
        "yes" => true,
        "no" => false,
        _ => null,
    };

    public void Update(Action<string?> done)
    {
        string? problem = Fault switch
        {
            ServiceFault.Failing => "The consent service failed.",
            ServiceFault.Offline => "The consent service cannot be reached.",
            _ => null,
        };
        Later.Run(
            () =>
            {
                if (problem is null)
                {
                    Status = Fault == ServiceFault.Empty ? ConsentStatus.NotRequired
                        : Remembered is null ? ConsentStatus.Required : ConsentStatus.Obtained;
                }

                done(problem);
            },
            Fault.Delay());
    }

    public void LoadAndShowFormIfRequired(Action<string?> done)
    {
        if (Status != ConsentStatus.Required)
        {
            Later.Run(() => done(null), Fault.Delay());
            return;
        }

        _waiting = done;
    }

    public void ShowPrivacyOptionsForm(Action<string?> done) => _waiting = done;

    /// <summary>The player's choice on the form.</summary>
    public void Answer(bool agree)
    {
        if (_waiting is not { } done)
            return;

        _waiting = null;
        Preferences.Write(AnswerKey, agree ? "yes" : "no");
        Preferences.Save();
        Status = ConsentStatus.Obtained;
        Later.Run(() => done(null));
    }

    public void Reset()
    {
        Preferences.Remove(AnswerKey);
        Preferences.Save();
        Status = ConsentStatus.Unknown;
    }
}
