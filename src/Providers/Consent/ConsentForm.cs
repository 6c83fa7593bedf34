namespace Hangtime.Providers;

/// <summary>The consent form on screen, for whoever draws it: the player answers it once, either way.</summary>
public sealed class ConsentForm(Action<bool> answer)
{
    public bool IsAnswered { get; private set; }

    /// <summary>Ads that suit the player.</summary>
    public void Accept() => Answer(true);

    /// <summary>Ads all the same, but none chosen from what the player does.</summary>
    public void Decline() => Answer(false);

    private void Answer(bool personal)
    {
        if (IsAnswered)
            return;

        IsAnswered = true;
        answer(personal);
    }
}
