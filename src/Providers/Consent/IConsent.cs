namespace Hangtime.Providers;

/// <summary>The consent service: asks the player, once, whether ads may be requested, and remembers.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>Whether the player may be offered the form again from the settings.</summary>
    bool PrivacyOptionsRequired { get; }

    /// <summary>Brings the status up to date; the answer is null, or the error.</summary>
    void Update(Action<string?> done);

    /// <summary>Shows the form when the status asks for it; the answer comes once it is dismissed or not needed.</summary>
    void LoadAndShowFormIfRequired(Action<string?> done);

    void ShowPrivacyOptionsForm(Action<string?> done);

    /// <summary>Forgets the answer, so that the form is shown again.</summary>
    void Reset();
}
