/*
 * Drives the end-of-level screen from reset to payout. Show calls InitResult and plays the opening
 * animation, and the steps of DOResult start from that animation's callback. The ways out that pay
 * all go through Pay, which uses totalRewardValue both as the amount and as the mark that
 * something is still owed. After paying they call the base class, whose Leave sets isLeaving,
 * saves and posts the next game state. Payment therefore has to come before the base call, or the
 * save would miss it.
 */
using System.Globalization;

/// <summary>
/// The result screen: the table, the player's rank, the level points of a race, and the reward, taken plain,
/// multiplied by a video, or multiplied for free on the very first level.
/// </summary>
public partial class UIResult : UIResultBase
{
    public Picture? playerRankImage;
    public List<Sprite> rankSprites = [];

    /// <summary>The standings list, which this screen keeps hidden.</summary>
    public SceneObject? fakePlayerOrder;

    public UIStatistics? uiStatistics;
    public int scaleRewardValue = 3;
    public Label? scaleReward;
    public int totalRewardScaledValue;
    public Button? buttonScaleRewardByAds;
    public Label? totalRewardScaledByAds;
    public Button? buttonScaleRewardFTUE;
    public Label? totalRewardScaledFTUE;
    public Button? buttonNoScale;

    /// <summary>Home, shown with the other ways out once the reward is on the screen.</summary>
    public Button? buttonHome;

    /// <summary>The rank written out, beside its badge.</summary>
    public Label? playerRankText;

    public int playerRank = -1;

    private Routine? _routine;
    private readonly VideoRequest _video = new();

    public static UIResult? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static float buttonNothanksDelayShow => DataManager.GameConfig?.reviceNoThankCountDown ?? 2;

    /// <summary>
    /// True only at a count of exactly 1, so the play must have been counted before this is read;
    /// missing user data counts as 0 and gives false.
    /// </summary>
    private static bool IsFirstPlay => (DataManager.UserData?.totalPlay ?? 0) == 1;

    public override void Show(Action? action)
    {
        InitResult();
        anim?.Show(() => _routine = Run(DOResult()));
    }

    public override void InitResult()
    {
        base.InitResult();
        _video.Forget();
        if (playerRankImage is not null)
        {
            // A tween still running from an earlier showing would overwrite the hidden,
            // double-size pose set here.
            Tween.StopAll(playerRankImage);
            playerRankImage.Alpha = 0;
            playerRankImage.Transform.LocalScale = new Vector3(2);
        }

        playerRankText?.Text = "";
        SetShown(false, buttonScaleRewardByAds, buttonScaleRewardFTUE, buttonNoScale, buttonRestart, buttonNext, buttonHome);
    }

    public override void Next()
    {
        if (isLeaving)
            return;

        Pay(totalRewardValue, "on_next", buttonNoScale);
        base.Next();
    }

    public override void Restart()
    {
        if (isLeaving)
            return;

        // InitResult captured the level just played. Making it current again keeps the restart on
        // that level even if currentLevel has moved on since.
        if (lastStageLevel is not null && DataManager.StageDatas is { } stages)
            stages.currentLevel = lastStageLevel;
        Pay(totalRewardValue, "on_restart", buttonRestart);
        base.Restart();
    }

    /// <summary>Leaves the reward behind: only Next, Restart and the multipliers pay it.</summary>
    public override void Home()
    {
        if (!isLeaving)
            base.Home();
    }

    public void ScaleRewardByAds()
    {
        if (isLeaving)
            return;

        _video.Ask(Owner.Name, "scale_" + scaleRewardValue.ToString(CultureInfo.InvariantCulture), () =>
        {
            // The video answers later, and the player may have taken another way out by then, so
            // isLeaving is checked a second time.
            if (!isLeaving)
                PayScaled("on_complete_scale_reward", buttonScaleRewardByAds);
        });
    }

    public void ScaleRewardFTUE()
    {
        if (!isLeaving)
            PayScaled("on_complete_ftue", buttonScaleRewardFTUE);
    }

    protected override void OnCreate()
    {
        instance ??= this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        buttonScaleRewardByAds?.OnClick.Add(ScaleRewardByAds);
        buttonScaleRewardFTUE?.OnClick.Add(ScaleRewardFTUE);
        buttonNoScale?.OnClick.Add(Next);
        buttonHome?.OnClick.Add(Home);
    }

    /// <summary>
    /// Leaves through base.Next, since the payment is made here and the override would only find 0
    /// left to pay.
    /// </summary>
    private void PayScaled(string itemName, Button? from)
    {
        Pay(totalRewardScaledValue, itemName, from);
        base.Next();
    }

    private void Pay(int value, string itemName, Button? from)
    {
        // Tests the plain total, not the value passed in. With 100 owed and 300 scaled, the first
        // call adds 300 and zeroes the total; a later call stops here.
        if (totalRewardValue <= 0)
            return;

        totalRewardValue = 0;
        CurrencyManager.AddSoft(value, itemName, from?.Transform, null, true);
    }

    private static void SetShown(bool shown, params ReadOnlySpan<Button?> buttons)
    {
        foreach (Button? button in buttons)
            button?.Owner.Active = shown;
    }
}
