using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The message popup and the toast. Put them last under the interface's root, so that they are in front.
/// </summary>
public static class MessagePanels
{
    private const float ToastHeight = 54;
    private const float BelowTheCounters = -96;

    private static Sprite Attention =>
        field ??= (Figure.Circle(11) - (Figure.Line(3.4f, (0, 5.6f), (0, -0.8f)) | Figure.Circle(2).Moved(0, -5.6f)))
        .ToIcon(nameof(Attention));

    /// <param name="forStartUp">The start-up's own, which answers in front of its screens while it lasts.</param>
    public static PopupMessage Popup(bool forStartUp = false)
    {
        LayoutRect sheet = Sheet(
            "Message",
            Veil(),
            Dialog(
                    Heading("").As(out Label title),
                    Paragraph("").As(out Label message),
                    Row(Spring(), SecondaryButton("").As(out Button cancel), PrimaryButton("").As(out Button confirm)))
                .As(out Picture dialog));

        // The dialog takes the height of a new message before it is drawn, not a frame later.
        dialog.Owner.Add(new ContentFitterTextRefresh { contentText = message });

        // A message may quote anything, such as a path with angle brackets in it.
        message.Rich = false;
        sheet.Focusing(confirm, back: () => (cancel.Owner.Active ? cancel : confirm).OnClick.Invoke());
        return sheet.Owner.Add(new PopupMessage
        {
            anim = sheet.Owner.Add(Fading(NavigationType.Popup)),
            title = title,
            message = message,
            confirmButton = confirm,
            contentConfirmButton = confirm.Caption,
            cancelButton = cancel,
            contentCancelButton = cancel.Caption,
            forStartUp = forStartUp,
        });
    }

    public static UIToast Toast()
    {
        LayoutRect sheet = Sheet(
            "Toast",
            Veil().Hidden().As(out Picture blocker),
            Strip(Icon(Attention).Colored(Theme.Accent).As(out Picture icon), Heading("", 22).As(out Label message))
                .Spaced(Theme.Gap)
                .Padded(new Insets(26, 0))
                .Sized(height: ToastHeight)
                .Pinned(Anchor.Top, y: BelowTheCounters)
                .As(out Picture strip));

        strip.BlocksPointer = false;
        strip.Owner.Add(new ContentFitterRefresh { contentText = message });
        return sheet.Owner.Add(new UIToast
        {
            anim = sheet.Owner.Add(Fading(NavigationType.None)),
            icon = icon,
            message = message,
            disableTouch = blocker.Owner,
            soundNotice = Assets.Require<Sound>("Sounds/sfx_notice"),
            soundError = Assets.Require<Sound>("Sounds/sfx_error"),
        });
    }
}
