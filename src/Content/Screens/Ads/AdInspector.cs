/*
 * Lists the ads that LocalAds holds, in a dialog that opens when its InspectorOpened event is
 * raised. Build makes the screen and holds it under the component, which stays alive across scenes
 * and keeps the screen inactive until then. Closing only deactivates the screen, so the same one
 * serves again.
 */
using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The network's inspector, for testers: every ad it holds, in which format and state.</summary>
public sealed class AdInspector : Component
{
    /// <summary>
    /// Above AdBoards and below AdNotice. Being in front of the boards, its Close button does not
    /// count there as a control that an ad would cover.
    /// </summary>
    private const int Order = LoadingOverlay.InFront + 35;

    public required SceneObject screen;
    public required Label list;

    public static AdInspector Build()
    {
        Picture dialog = Dialog(
            Heading("AD INSPECTOR").Colored(Theme.Accent),
            Paragraph("", 18).As(out Label list),
            PrimaryButton("Close").As(out Button close));
        SceneObject screen = Overlay("Ad inspector", Order, Veil(), Sheet("Inspector", dialog)).Owner;
        var inspector = new AdInspector { screen = screen, list = list };
        close.OnClick.Add(() => screen.Active = false);
        return new SceneObject(nameof(AdInspector), inspector).Holding(screen).Get<AdInspector>()!;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        LocalAds.InspectorOpened += Open;
        screen.Active = false;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => LocalAds.InspectorOpened -= Open;

    private void Open()
    {
        // A snapshot taken at opening, not updated while the dialog is up. Being visible is tested
        // first, so an ad on screen is never listed as ready or used.
        IEnumerable<string> lines = LocalAds.Loaded.Select(ad =>
            $"{ad.Format}  {ad.UnitId}  {(ad.IsVisible ? "on screen" : ad.CanShow ? "ready" : "used")}");
        string text = string.Join('\n', lines);
        list.Text = text.Length == 0 ? "The network holds no ad." : text;
        screen.Active = true;
    }
}
