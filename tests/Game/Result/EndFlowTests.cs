/*
 * Drives the end-of-race screens from a change of game state to the button that leaves them.
 * Setting the state to Complete leads to the result, with the gift progress shown before it after
 * the first win, and GameOver leads to the offer of a revive. The tests let frames run until a
 * panel or button is up, press it through its click event and read the resulting state and
 * currency. Game state, user data and currency are shared through static classes, so the
 * constructor sets them before each test.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

public class EndFlowTests : GameTest
{
    private readonly UIEndGame _end;

    public EndFlowTests()
    {
        this.BootManagers(Fixtures.Hub());
        Spawn(new CurrencyManager());
        Canvas screen = EndScreen.Build();
        Kit.Overlay("Interface", 0, screen).With(new UIAnimManager()).Owner.Enter();
        _end = screen.Owner.GetBelow<UIEndGame>()!;
        // The screen's components get a frame to start before a test changes the game state.
        RunFrames();
        StageLevel level = Fixtures.Level("race1");
        (level.mode, level.missions) = (GameMode.Pvp, [.. Enumerable.Range(0, 6).Select(_ => new Mission())]);
        Fixtures.Stages.currentLevel = level;
        // Order 0 is first place. The figures set next give a player past its first wins, with
        // nothing in the purse and 10 picked up in the race, so the sums checked below are easy to
        // follow.
        RacingManager.vehicleStatisticsResult = [new PlayerStatistics { id = 1, name = "Player", order = 0 }];
        (Fixtures.User.totalPlay, Fixtures.User.totalSoftCurrency, CurrencyManager.SoftEarned) = (5, 0, 10);
    }

    private UIResult Result => _end.uiResult!;

    private UIReward Reward => _end.uiReward!;

    private UIRevice Revive => _end.uiRevice!;

    [GameFact]
    public void AFirstWinGoesStraightToTheResultAndALaterOneShowsTheGiftProgressFirst()
    {
        Fixtures.User.totalPlay = 1;
        GameStateManager.CurrentState = GameState.Complete;
        RunFor(1);
        Assert.Equal((UIAnimStatus.IsShow, UIAnimStatus.IsHide), (Result.anim!.status, Reward.Status));
        RunUntil(() => Result.scaleEarned!.status == UIAnimStatus.IsShow && Result.buttonScaleRewardFTUE!.Owner.Active);
        // Waits on after the tutorial button is up, so that another button arriving late would be
        // caught.
        RunFor(3);
        Button?[] others = [Result.buttonScaleRewardByAds, Result.buttonNoScale, Result.buttonNext, Result.buttonRestart, Result.buttonHome];
        Assert.All(others, button => Assert.False(button!.Owner.Active));
        Result.buttonScaleRewardFTUE!.OnClick.Invoke();
        Result.buttonScaleRewardFTUE!.OnClick.Invoke();
        RunFor(0.5f);
        // First place is worth 3 × 50 = 150, the 10 earned is added, and this button triples the
        // sum to 480. The second press adds nothing.
        Assert.Equal((3 * (150 + 10), GameState.Next), (CurrencyManager.TotalSoft, GameStateManager.CurrentState));

        // From the second win on, the gift panel comes up first and the result follows by itself,
        // with no press needed.
        Fixtures.User.totalPlay = 2;
        GameStateManager.CurrentState = GameState.Complete;
        RunFor(1);
        Assert.Equal((UIAnimStatus.IsHide, UIAnimStatus.IsShow), (Result.anim!.status, Reward.Status));
        Assert.Equal(1, Reward.collected);
        RunUntil(() => Result.anim.status == UIAnimStatus.IsShow, limit: 12);
    }

    [GameFact]
    public void AWinSetsOffFireworksThatAreHeard()
    {
        // The listener rides the race camera, far from the window's pixels that the end screen stands on; the music
        // is held down so that only the win is heard.
        foreach (SoundListener other in World.FindAll<SoundListener>())
            other.Enabled = false;
        MusicManager.ChangeVolume(0);
        new SceneObject("Lens", new Camera { IsMain = true }, new SoundListener()).At(3, 3, 20).Enter();
        var tape = new Recording();
        GameStateManager.CurrentState = GameState.Complete;
        float loudest = 0;
        // Six seconds of frames, each recorded for its own length so that the tape keeps pace with
        // the game.
        for (int frame = 0; frame < MathF.Round(6 / FrameLength); frame++)
        {
            RunFrames();
            tape.Take(FrameLength);
        }

        Assert.Contains(World.FindAll<SoundSource>(), source => source.Owner.Name == "TempAudio - sfx_firework");
        // The peak is taken over both channels: at least 0.2 to be heard, and no more than 1,
        // which is full scale.
        foreach (Vector2 sample in tape.Samples)
            loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        Assert.InRange(loudest, 0.2f, 1);
    }

    [GameTheory]
    [InlineData(GameMode.Pvp, 1f, "1ST")]
    [InlineData(GameMode.Free, 1f, "2ND")]
    public void TheBadgeShowsTheRankOfTheTableAndAPlaygroundRanksSecond(GameMode mode, float shown, string text)
    {
        // Changes the level that the constructor made current, before Complete is set. The
        // player's order is 0 in both rows, so the mode alone makes the second read 2ND.
        Fixtures.Level("race1").mode = mode;
        GameStateManager.CurrentState = GameState.Complete;
        RunUntil(() => Result.totalRewardValue > 0 && Result.buttonNext!.Owner.Active, limit: 20);

        Assert.Equal((shown, text), (Result.playerRankImage!.Alpha, Result.playerRankText!.Text));
    }

    [GameFact]
    public void TheRewardIsPaidOnceHoweverFastTheWaysOutArePressedAndIsSaved()
    {
        GameStateManager.CurrentState = GameState.Complete;
        // The total and the button are both waited for, as a press before the reward is worked out
        // would test nothing.
        RunUntil(() => Result.totalRewardValue > 0 && Result.buttonNext!.Owner.Active, limit: 20);
        Assert.Equal(3 * 50 + 10, Result.totalRewardValue);

        // The first press decides: 160 is paid once and the state stays Next, whatever is pressed
        // after it.
        Result.buttonNext!.OnClick.Invoke();
        Result.buttonNext.OnClick.Invoke();
        Result.buttonRestart!.OnClick.Invoke();
        RunFor(1);

        Assert.Equal((160, GameState.Next), (CurrencyManager.TotalSoft, GameStateManager.CurrentState));
        Sandbox.Call(Relaunch, DataFolder);

        // A static local function can't capture anything from the test, so the data folder is
        // passed in. The 160 can then come just from what was saved there.
        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder, Fixtures.Hub());
            Assert.Equal(160, Fixtures.User.totalSoftCurrency);
        }
    }

    [GameFact]
    public void GoingBackToTheGarageFromTheResultLeavesTheRewardUnpaid()
    {
        GameStateManager.CurrentState = GameState.Complete;
        RunUntil(() => Result.totalRewardValue > 0 && Result.buttonHome!.Owner.Active, limit: 20);

        Result.buttonHome!.OnClick.Invoke();
        Result.buttonHome.OnClick.Invoke();
        RunFor(1);

        // Not even the 10 earned in the race is paid on this way out.
        Assert.Equal((0, GameState.Main), (CurrencyManager.TotalSoft, GameStateManager.CurrentState));
    }

    [GameFact]
    public void ALossOffersAReviveUpToTheMostInARowAndADeclineLeadsOnToTheResult()
    {
        DataManager.GameConfig!.reviceType = CurrencyType.Ad;
        // Each turn uses up one revive in a row, so the loss after the loop is one too many: no
        // offer is shown and the flow goes on to the result.
        for (int i = 0; i < DataManager.GameConfig!.reviceCountMax; i++)
        {
            Lose();
            Assert.Equal(UIAnimStatus.IsShow, Revive.anim!.status);
            Assert.True(Revive.buttonReiceFree!.Owner.Active);
            Revive.buttonReiceFree.OnClick.Invoke();
            RunFor(0.5f);
            Assert.Equal(GameState.ReviceContinue, GameStateManager.CurrentState);
            Assert.Equal(UIAnimStatus.IsHide, _end.anim!.status);
        }

        Lose();
        Assert.Equal(UIAnimStatus.IsHide, Revive.anim!.status);
        RunUntil(() => Result.anim!.status == UIAnimStatus.IsShow, limit: 12);
    }

    [GameFact]
    public void TheReviveCountdownTicksDownShowsItsDeclineAtTwoAndDeclinesWhenItRunsOut()
    {
        DataManager.GameConfig!.reviceType = CurrencyType.Ad;
        Lose();
        List<string> numbers = [];
        // The condition is also the recorder: it runs as the frames pass and notes the number when
        // it changes. The decline button is checked at those moments, and must be there for 2 and
        // 1 but not before.
        float took = RunUntil(() =>
        {
            string shown = Revive.reviceCountDownNumber!.Text;
            if (numbers is [] || numbers[^1] != shown)
            {
                numbers.Add(shown);
                Assert.Equal(shown is "2" or "1", Revive.buttonReviceNoThanks!.Owner.Active);
            }

            return Revive.anim!.status == UIAnimStatus.IsHiding;
        });

        Assert.Equal(["5", "4", "3", "2", "1"], numbers.Where(each => each != ""));
        // Five numbers of a second each, with a tenth of a second either way around 5.1 s.
        Assert.Equal(5.1f, took, 0.1f);
        // Letting the time run out counts as a decline, so the reward panel follows with no button
        // pressed.
        RunUntil(() => Reward.Status == UIAnimStatus.IsShow);
    }

    /// <summary>
    /// Goes through Play first, so that GameOver is entered from a running game each time, even
    /// straight after a revive. The 0.6 s gives the revive panel time to finish opening, as callers
    /// check its status at once.
    /// </summary>
    private void Lose()
    {
        GameStateManager.CurrentState = GameState.Play;
        GameStateManager.CurrentState = GameState.GameOver;
        RunFor(0.6f);
    }
}
