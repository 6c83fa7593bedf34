/*
 * Asks the player to choose between personal and general ads when the local consent service raises
 * FormShown. Build lays out the screen and puts the component on a separate object that holds it.
 * OnCreate subscribes to the event and wires the buttons; Ask then stores the form and shows the
 * screen, and Answer hides it, passes the choice to the form and forgets it.
 */
using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The consent form of the local consent service, asked once at the first launch. Its two answers are wide buttons
/// low on the screen, well away from where the age gate's buttons come after it.
/// </summary>
public sealed class ConsentScreen : Component
{
    /// <summary>
    /// Ten above the order of HousePosters, so the question lies over a full-screen poster.
    /// </summary>
    private const int Order = LoadingOverlay.InFront + 30;

    public required SceneObject screen;
    public required Button accept;
    public required Button decline;

    /// <summary>
    /// Set from Ask until Answer; null means that no question is open, and IsAsking is then false.
    /// </summary>
    private ConsentForm? _form;

    public static ConsentScreen Build()
    {
        Picture panel = Panel(
                Heading("YOUR DATA, YOUR CALL").Colored(Theme.Accent),
                Rule(),
                Paragraph(
                    "Hangtime is free because it shows ads. We can pick ads that suit you from how you play, or show "
                    + "general ones. Either way nothing leaves this machine unless you set an address, and we ask "
                    + "only this once."),
                Row(
                        SecondaryButton("General ads").Sized(width: 250).As(out Button decline),
                        Spring(),
                        PrimaryButton("Ads that suit me").Sized(width: 290).As(out Button accept))
                    .Sized(height: Theme.ButtonHeight))
            .Colored(Theme.Solid)
            .Spaced(16)
            .Sized(width: 700)
            .Pinned(Anchor.Bottom, 0, 48);
        LayoutRect sheet = Sheet("Consent", panel);
        sheet.Focusing(accept);
        SceneObject screen = Overlay("Consent form", Order, Veil(), sheet).Owner;
        screen.Add(new QuietCover());
        var form = new ConsentScreen { screen = screen, accept = accept, decline = decline };
        // The component lives outside the screen it switches off, so hiding the screen leaves the
        // component itself active.
        return new SceneObject(nameof(ConsentScreen), form).Holding(screen).Get<ConsentScreen>()!;
    }

    /// <summary>Whether the form is on screen and waiting for its answer.</summary>
    public bool IsAsking => _form is { IsAnswered: false };

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        LocalConsent.FormShown += Ask;
        accept.OnClick.Add(() => Answer(personal: true));
        decline.OnClick.Add(() => Answer(personal: false));
        screen.Active = false;
    }

    /// <summary>
    /// The event is static and outlives this component, so without this it would keep the destroyed
    /// component referenced and go on calling Ask.
    /// </summary>
    protected override void OnDestroy() => LocalConsent.FormShown -= Ask;

    private void Ask(ConsentForm form)
    {
        _form = form;
        screen.Active = true;
    }

    private void Answer(bool personal)
    {
        screen.Active = false;
        if (personal)
            _form?.Accept();
        else
            _form?.Decline();
        // With the form forgotten, a further call to Answer reaches no form.
        _form = null;
    }
}
