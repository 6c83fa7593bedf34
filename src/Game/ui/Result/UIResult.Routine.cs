/*
 * Plays the result screen as one routine and works out what the level earned. DOResult waits for
 * the statistics to fill, takes the player's rank from them, counts a Pvp race towards streaks and
 * level points, and shows the badge. RewardStep then computes the amounts into fields and writes
 * them to the labels, and last of all the buttons appear. Ranks start at 0 for first place, and -1
 * stands for no statistics.
 */
using System.Globalization;

public partial class UIResult
{
    /// <summary>
    /// Spent twice, on the statistics and again on the amounts, so the buttons come at least six
    /// seconds after the badge.
    /// </summary>
    private const float ReadTime = 3;
    private const float BadgeTime = 0.5f;

    /// <summary>Level points won or lost by a race's place, 0 being first.</summary>
    public static float LevelPointChange(int rank) => rank switch
    {
        0 => 0.5f,
        1 => 0.3f,
        2 => 0.1f,
        3 => -0.05f,
        4 => -0.1f,
        _ => -0.15f,
    };

    /// <summary>The level's reward before the bonus: more for a later level, and for a better place.</summary>
    public static int LevelReward(int rank, int levelIndex)
    {
        GameConfig config = DataManager.GameConfig ?? new GameConfig();
        // The first play pays the triple reward whatever the place or the level.
        if ((DataManager.UserData?.totalPlay ?? 0) == 1)
            return 3 * config.rewardLevel;

        int least = config.rewardLevel;
        // With a rewardLevel of 100 and a scale of 0.5, level index 3 gives 250; the clamp below
        // keeps this part between 100 and 500. First and second place triple it, third doubles it
        // and later places take it once, so third place here earns 500.
        int based = (int)MathF.Floor((1 + config.rewardLevelScale * levelIndex) * least);
        return Math.Clamp(4 - rank, 1, 3) * Math.Clamp(based, least, 5 * least);
    }

    private IEnumerator<Wait> DOResult()
    {
        uiStatistics?.Owner.Active = true;
        fakePlayerOrder?.Active = false;
        if (uiStatistics is not null)
            yield return Wait.For(uiStatistics.DOFillData());

        // Read only after the wait above, once the statistics have been filled.
        playerRank = uiStatistics?.playerRank ?? -1;
        if (lastStageLevel?.mode == GameMode.Pvp)
            CountRaceResult(playerRank);
        ShowBadge();

        bool won = GameStateManager.CurrentState == GameState.Complete;
        foreach (SceneObject each in won ? winObjs : loseObjs)
            each.Active = true;
        // A win moves on to the next level, and in the Quick flow a loss does too.
        if (won || DataManager.GameConfig?.gameFlowMode == GameFlowMode.Quick)
            GameManager.NextLevel();

        yield return Wait.Seconds(ReadTime);
        uiStatistics?.Owner.Active = false;
        yield return Wait.For(RewardStep(playerRank, lastStageLevel?.index ?? 0));

        // The very first level offers the free multiplier alone, so that a new player takes the bigger reward.
        if (!IsFirstPlay)
        {
            SetShown(true, buttonRestart, buttonNext, buttonHome, buttonScaleRewardByAds);
            // The button without the multiplier comes later than the others, by the delay set on
            // the screen.
            yield return Wait.Seconds(buttonNothanksDelayShow);
            SetShown(true, buttonNoScale);
        }
        else
        {
            SetShown(true, buttonScaleRewardFTUE);
        }
    }

    private static void CountRaceResult(int rank)
    {
        if (DataManager.UserData is not { } user)
            return;

        // Ranks 1 to 4 leave both streaks alone; a missing rank of -1 counts as a loss, as does 5
        // or worse.
        if (rank == 0)
            user.winStreak++;
        else if (rank is < 0 or >= 5)
            user.loseStreak++;
        user.levelPoint += LevelPointChange(rank);
        user.SetLevelPoint();
        if (user.loseStreak >= 3)
            DataManager.VehicleDatas?.SetSuggestionUnlock();
    }

    private void ShowBadge()
    {
        if (playerRankImage is null)
            return;

        // The clamp keeps the index inside the list: with three sprites, rank 6 takes the last
        // one. An empty list leaves the picture as it is.
        if (rankSprites.Count > 0)
            playerRankImage.Sprite = rankSprites[Math.Clamp(playerRank, 0, rankSprites.Count - 1)];
        playerRankText?.Text = RankText(playerRank);
        playerRankImage.FadeTo(1, BadgeTime);
        playerRankImage.Transform.ScaleTo(1, BadgeTime);
    }

    /// <summary>1ST, 2ND and 3RD for the places on the podium; a dash for the rest.</summary>
    private static string RankText(int rank) => rank switch
    {
        0 => "1ST",
        1 => "2ND",
        2 => "3RD",
        > 2 and < UIStatistics.NoRank => (rank + 1).ToString(CultureInfo.InvariantCulture) + "TH",
        _ => "-",
    };

    private IEnumerator<Wait> RewardStep(int rank, int levelIndex)
    {
        // A level that earned nothing gets a random multiple of five as its bonus instead.
        bounusRewardValue = CurrencyManager.SoftEarned;
        if (bounusRewardValue == 0)
            bounusRewardValue = 5 * Rng.Game.Whole(1, 5);
        levelRewardValue = LevelReward(rank, levelIndex);
        totalRewardValue = levelRewardValue + bounusRewardValue;
        // The multiplier covers level reward and bonus together: 300 and 20 make 320, which at
        // three times is 960.
        totalRewardScaledValue = totalRewardValue * scaleRewardValue;

        levelReward?.Text = Money(levelRewardValue);
        bounusReward?.Text = Money(bounusRewardValue);
        totalReward?.Text = Money(totalRewardValue);
        scaleReward?.Text = "X" + scaleRewardValue.ToString(CultureInfo.InvariantCulture);
        totalRewardScaledByAds?.Text = Money(totalRewardScaledValue);
        totalRewardScaledFTUE?.Text = Money(totalRewardScaledValue);
        scaleEarned?.Show();
        yield return Wait.Seconds(ReadTime);
    }

    private static string Money(int value) => value.ToString("#0", CultureInfo.InvariantCulture);
}
