namespace Hangtime.Providers;

/// <summary>The consent service: what the player said about ad requests, and the form that asks.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>Whether the player must be offered a way to change the answer later.</summary>
    bool PrivacyOptionsRequired { get; }

    /// <summary>Brings the status up to date. The answer comes later: an error, or none.</summary>
    void Update(Action<string?> done);

    /// <summary>Shows the form when the status asks for it, and answers once it is dismissed or not needed.</summary>
    void LoadAndShowFormIfRequired(Action<string?> done);

    /// <summary>Shows the form again so that the player can change the answer.</summary>
    void ShowPrivacyOptionsForm(Action<string?> done);

    /// <summary>Forgets the answer, so that the form is asked again.</summary>
    void Reset();
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
