/*
 * Asks the player for one to five stars on behalf of LocalReview. OnCreate installs Ask as the
 * service's handler, wires the buttons and hides the sheet. Ask keeps the callback in _answer and
 * shows the sheet; a button hides it and passes on its number, 0 for "Not now".
 */
using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The store's own sheet of five stars, drawn for the local review service.</summary>
public sealed class StarSheet : Component
{
    private const int Stars = 5;

    public required Button[] stars;
    public required Button later;

    private Action<int>? _answer;

    public static LayoutRect Build()
    {
        Button[] stars = [.. Enumerable.Range(1, Stars).Select(star => SecondaryButton(new string('*', star)).Sized(width: 96))];
        LayoutRect sheet = Sheet(
            "Store rating",
            Veil(),
            Dialog(
                Heading("RATE HANGTIME").Colored(Theme.Accent),
                Paragraph("How many stars does it earn?"),
                Row(stars).Spaced(8),
                Row(Spring(), SecondaryButton("Not now").As(out Button later))));
        sheet.Owner.Add(new StarSheet { stars = stars, later = later });
        return sheet;
    }

    protected override void OnCreate()
    {
        LocalReview.AskForStars = Ask;
        for (int i = 0; i < stars.Length; i++)
        {
            // A copy for each pass: the lambdas would otherwise share i and all answer 6 after the
            // loop.
            int given = i + 1;
            stars[i].OnClick.Add(() => Answer(given));
        }

        later.OnClick.Add(() => Answer(0));
        Owner.Active = false;
    }

    protected override void OnDestroy()
    {
        // A handler that another component has installed since is left in place.
        if (LocalReview.AskForStars == Ask)
            LocalReview.AskForStars = null;
    }

    private void Ask(Action<int> answer)
    {
        // A question still open is answered with 0, so that its caller is not left waiting.
        _answer?.Invoke(0);
        _answer = answer;
        Owner.Active = true;
    }

    private void Answer(int given)
    {
        Owner.Active = false;
        Action<int>? answer = _answer;
        // Cleared before the call, so a callback that asks again does not lose its new question.
        _answer = null;
        answer?.Invoke(given);
    }
}
