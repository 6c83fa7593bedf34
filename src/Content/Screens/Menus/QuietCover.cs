namespace Hangtime.Content.Screens;

/// <summary>
/// On a screen in front of the loading cover: hides the cover's words while the screen is up, since they would show
/// through its veil and under its own text.
/// </summary>
public sealed class QuietCover : Component
{
    protected override void OnEnable() => LoadingOverlay.Words?.Active = false;

    protected override void OnDisable() => LoadingOverlay.Words?.Active = true;
}
