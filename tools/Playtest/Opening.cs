using Base.Ads;
using Hangtime.Content.Screens;

namespace Hangtime.Playtest;

/// <summary>
/// What a new player does before the first race: answers the consent form and the age gate, and closes the opening ad.
/// </summary>
internal static class Opening
{
    private const float PosterCloses = 1.1f;

    public static void Pass(Launch game)
    {
        AnswerConsent(game);
        game.RunUntil(() => World.Find<AdsSplash>()?.actionScreen is { Active: true }, limit: 30);
        AdsSplash gate = World.Find<AdsSplash>()!;
        Click(game, gate.yearPrevButton!);
        game.RunFor(0.2f);
        Click(game, gate.yearConfirmButton!);

        // A failing ads service shows no poster, and the game goes on without one.
        try
        {
            game.RunUntil(() => World.Find<HousePosters>() is { screen.Active: true }, limit: 5);
        }
        catch (TimeoutException)
        {
            return;
        }

        game.RunFor(PosterCloses);
        Click(game, World.Find<HousePosters>()!.close);
    }

    /// <summary>Closes an ad poster by its button, as a player does, if one is up or comes up within a while.</summary>
    public static void ClosePoster(Launch game, float within = 3)
    {
        try
        {
            game.RunUntil(() => World.Find<HousePosters>() is { screen.Active: true }, limit: within);
        }
        catch (TimeoutException)
        {
            return;
        }

        game.RunFor(PosterCloses);
        Click(game, World.Find<HousePosters>()!.close);
        game.RunUntil(() => World.Find<HousePosters>() is not { screen.Active: true }, limit: 5);
    }

    /// <summary>Answers the consent form, which comes before anything else loads.</summary>
    public static void AnswerConsent(Launch game)
    {
        // A consent service that fails asks nothing, and the game goes on to the age gate.
        game.RunUntil(() => World.Find<ConsentScreen>() is { IsAsking: true } || World.Find<AdsSplash>()?.actionScreen is { Active: true }, limit: 30);
        if (World.Find<ConsentScreen>() is { IsAsking: true } form)
            Click(game, form.accept);
    }

    /// <summary>Presses and lets go in the middle of a control, through the pointer as a window reports it.</summary>
    public static void Click(Launch game, Component control)
    {
        game.RunFor(0);
        Controls.MovePointer(control.Owner.Require<LayoutRect>().WorldArea.Centre);
        game.RunFor(0);
        Controls.Press(Control.MouseLeft);
        game.RunFor(0);
        Controls.Release(Control.MouseLeft);
        game.RunFor(0);
    }
}
