using Base.Ads;
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Support;

/// <summary>What a new player does between the launch and the first race.</summary>
public static class Opening
{
    extension(GameTest game)
    {
        /// <summary>Answers the consent form, the age gate, and closes the opening ad, by pointer.</summary>
        public void PassOpening()
        {
            game.AnswerConsent();
            game.RunUntil(() => World.Find<AdsSplash>()?.actionScreen is { Active: true }, 30);
            AdsSplash gate = World.Find<AdsSplash>()!;
            game.Click(gate.yearPrevButton!);
            game.RunFor(0.2f);
            game.Click(gate.yearConfirmButton!);
            game.RunUntil(() => World.Find<HousePosters>() is { screen.Active: true }, 5);
            game.RunFor(1.1f);
            game.Click(World.Find<HousePosters>()!.close);
        }

        /// <summary>Waits for the consent form of a first launch and answers it, by pointer.</summary>
        public void AnswerConsent(bool personal = true)
        {
            game.RunUntil(() => World.Find<ConsentScreen>() is { IsAsking: true }, 30);
            ConsentScreen form = World.Find<ConsentScreen>()!;
            game.RunFor(0.1f);
            game.Click(personal ? form.accept : form.decline);
            game.RunUntil(() => !form.IsAsking, 1);
        }
    }
}
