/*
 * Lays out the update offer on an overlay and hands its controls to an InAppUpdate, which sits on
 * a separate object that holds the overlay.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The offer of a newer build, with its download under way in words.</summary>
public static class UpdateDialog
{
    private const int Order = LoadingOverlay.InFront + 10;

    public static InAppUpdate Build()
    {
        // The offer's paragraph doubles as the status label, so a status written to it replaces
        // the offer's words.
        LayoutRect sheet = Sheet(
            "Update",
            Dialog(
                Heading("A NEW VERSION IS OUT").Colored(Theme.Accent),
                Paragraph("New cars and fixes are waiting. Update now to keep racing.").As(out Label status),
                Row(
                    SecondaryButton("Later").As(out Button later),
                    Spring(),
                    PrimaryButton("Update").As(out Button update))));
        sheet.Focusing(update);
        // The order puts it ten below HousePosters.
        SceneObject content = Overlay("Update", Order, Veil(), sheet).Owner;
        var dialog = new InAppUpdate { content = content, updateButton = update, laterButton = later, updateStatus = status };
        return new SceneObject(nameof(InAppUpdate), dialog).Holding(content).Get<InAppUpdate>()!;
    }
}
