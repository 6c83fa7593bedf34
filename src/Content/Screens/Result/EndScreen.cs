using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The end of a level over the race: the revive offer, the gift progress and the result, one after another. They sit
/// right of the middle, leaving the left side to the rectangle ad.
/// </summary>
public static class EndScreen
{
    /// <summary>How far right of the middle the panels sit, clear of the ad on the left.</summary>
    public const float Offset = 70;

    public static Canvas Build()
    {
        UIRevice revive = RevivePanel.Build();
        UIReward reward = RewardPanel.Build();
        UIResult result = ResultPanel.Build();
        LayoutRect sheet = Sheet("End screen", Veil(), revive.Owner.Get<LayoutRect>()!, reward.Owner.Get<LayoutRect>()!,
            result.Owner.Get<LayoutRect>()!);
        UIAnim anim = sheet.Owner.Add(Fading(NavigationType.None));
        var end = new UIEndGame { anim = anim, uiRevice = revive, uiReward = reward, uiResult = result };
        return Overlay("End screen", 20, sheet.With(end));
    }

    /// <summary>A panel of the end screen: it waits to be shown, and comes and goes apart from the screen.</summary>
    internal static UIAnim Panel(LayoutRect sheet) => sheet.Owner.Add(Fading(NavigationType.None));
}
