using Hangtime.Providers;

namespace Hangtime.Content.Screens;

/// <summary>Shows the local consent service's form while it waits for the player's answer.</summary>
public sealed class ConsentForm : Component
{
    public required SceneObject form;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    public void Agree() => (Services.Consent as LocalConsent)?.Answer(true);

    public void Decline() => (Services.Consent as LocalConsent)?.Answer(false);

    protected override void OnLateFrame()
    {
        bool showing = Services.Consent is LocalConsent { FormShowing: true };
        if (form.Active != showing)
            form.Active = showing;
    }
}
