using Base.Ads;

/// <summary>
/// Closes a level that was won or lost: shows the end screen with a rectangle ad beside it, then the revive offer,
/// the reward progress and the result, in that order, with one interstitial along the way.
/// </summary>
public partial class UIEndGame : Component
{
    private const float InterstitialDelay = 1.5f;

    public UIAnim? anim;
    public UIRevice? uiRevice;
    public UIResult? uiResult;
    public UIReward? uiReward;
    public Sound? soundFirework;

    private Routine? _fireworks;

    private static bool IsFirstPlay => (DataManager.UserData?.totalPlay ?? 0) == 1;

    protected override void OnCreate()
    {
        anim ??= Owner.Get<UIAnim>();
        uiRevice?.Owner.Active = true;
        uiResult?.Owner.Active = true;
        uiReward?.Owner.Active = true;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current is not (GameState.Complete or GameState.GameOver))
        {
            Close();
            return;
        }

        var end = new LevelEnd { levelId = DataManager.StageDatas?.currentLevel?.id ?? "" };
        bool won = current == GameState.Complete;
        AdsManager.ShowMrec(BannerPos.LeftCenter, 48, won ? 20 : 24);
        anim?.Show(null, () =>
        {
            if (won)
                Won(end);
            else
                Lost(end);
        });
    }

    /// <summary>The panels come and go apart from the screen, so they are sent away with it, continuations and all.</summary>
    private void Close()
    {
        if (anim is null || anim.status == UIAnimStatus.IsHide)
            return;

        _fireworks?.Stop();
        AdsManager.HideMrec();
        uiReward?.actionOnHide = null;
        uiReward?.anim?.Hide();
        uiResult?.anim?.Hide();
        uiRevice?.anim?.Hide();
        anim.Hide();
    }

    private void Won(LevelEnd end)
    {
        _fireworks = Run(Fireworks());
        if (IsFirstPlay)
        {
            uiResult?.Show(null);
            return;
        }

        ShowReward(end, () =>
        {
            Tween.Delay(InterstitialDelay, () => Interstitial(end, "result_complete_force_ad", IsForced)).InRealTime()
                .Of(this);
            AdsManager.ShowMrec(BannerPos.LeftCenter, 48, 20);
            uiResult?.Show(null);
        });
    }

    private void Lost(LevelEnd end)
    {
        void NoRevive()
        {
            if (IsFirstPlay)
            {
                uiResult?.Show(null);
                return;
            }

            Tween.Delay(InterstitialDelay, () => Interstitial(end, "result_gameover_force_ad", false)).InRealTime()
                .Of(this);
            ShowReward(end, () =>
            {
                AdsManager.ShowMrec(BannerPos.LeftCenter, 48, 20);
                uiResult?.Show(null);
            });
        }

        if (uiRevice is not null)
            uiRevice.Show(NoRevive);
        else
            NoRevive();
    }

    private static bool IsForced => DataManager.GameConfig?.adInterOnComplete ?? true;

    private void ShowReward(LevelEnd end, Action onHide)
    {
        if (uiReward is not null)
            uiReward.Show(onHide, end.processToReward);
        else
            onHide();
    }

    /// <summary>Only a rewarded video served in the interstitial's place pays.</summary>
    private void Interstitial(LevelEnd end, string rewardItem, bool forceToShow) => AdsManager.ShowInterstitial(
        (result, type) =>
        {
            if (result == AdEvent.ShowSuccess && type == AdType.Reward)
                CurrencyManager.AddSoft(AdsManager.SoftCurrencyByReward, rewardItem, Transform, null, true);
        },
        Owner.Name,
        end.levelId,
        forceToShow);

    private IEnumerator<Wait> Fireworks()
    {
        while (true)
        {
            float waited = Rng.Game.Whole(1, 8) * 0.25f;
            yield return Wait.Seconds(waited);
            // The end screen stands on the window, so its position is in pixels: taken as a place in the world it
            // puts every burst hundreds of metres from the listener, where it cannot be heard. A win is heard where
            // the player is, like the screen's other sounds.
            if (soundFirework is not null)
                SoundManager.PlayClip(soundFirework);
        }
    }

    /// <summary>What one end of a level keeps until its last callback has run.</summary>
    private sealed class LevelEnd
    {
        public int processToReward = 1;
        public string levelId = "";
    }
}
