/*
 * Puts a yes or no question before a purchase in LocalStore. OnCreate installs Ask as the store's
 * Confirm handler, wires both buttons and hides the sheet. Ask names the product and its price,
 * keeps the callback in _answer and shows the sheet; Answer hides it and passes the choice on.
 */
using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The store's own question before a purchase, which says plainly that no money is taken.</summary>
public sealed class StoreConfirm : Component
{
    public required Label question;
    public required Button confirm;
    public required Button cancel;

    private Action<bool>? _answer;

    public static LayoutRect Build()
    {
        LayoutRect sheet = Sheet(
            "Store confirm",
            Veil(),
            Dialog(
                Heading("CONFIRM PURCHASE").Colored(Theme.Accent),
                Paragraph("").As(out Label question),
                Caption("This is a test store: no money is taken.").Colored(Theme.Good),
                Row(SecondaryButton("Cancel").As(out Button cancel), Spring(), PrimaryButton("Buy").As(out Button confirm))));
        sheet.Focusing(confirm);
        sheet.Owner.Add(new StoreConfirm { question = question, confirm = confirm, cancel = cancel });
        return sheet;
    }

    protected override void OnCreate()
    {
        LocalStore.Confirm = Ask;
        confirm.OnClick.Add(() => Answer(true));
        cancel.OnClick.Add(() => Answer(false));
        Owner.Active = false;
    }

    protected override void OnDestroy()
    {
        // Delegates are equal when target and method match, so only this component's own handler
        // is removed.
        if (LocalStore.Confirm == Ask)
            LocalStore.Confirm = null;
    }

    private void Ask(Product product, Action<bool> answer)
    {
        // A question still open counts as refused before the new one takes its place, so each
        // callback gets its answer.
        _answer?.Invoke(false);
        (_answer, question.Text) = (answer, $"Buy {product.Title} for {product.Price}?");
        Owner.Active = true;
    }

    private void Answer(bool confirmed)
    {
        Owner.Active = false;
        Action<bool>? answer = _answer;
        // Cleared before the call, so that a callback may ask about another product at once
        // without its question being wiped.
        _answer = null;
        answer?.Invoke(confirmed);
    }
}
