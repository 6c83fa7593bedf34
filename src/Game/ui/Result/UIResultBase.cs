using System.Globalization;
using Base.Ads;

/// <summary>
/// What every result screen has: the win and lose decorations, the reward texts, and the ways out of the level.
/// </summary>
public class UIResultBase : Component
{
    public UIAnim? anim;
    public Label? levelName;
    public Label? levelDescription;
    public List<SceneObject> winObjs = [];
    public List<SceneObject> loseObjs = [];
    public Button? buttonRestart;
    public Button? buttonNext;
    public NextAction nextAction = NextAction.Next;
    public Stage? lastStage;
    public StageLevel? lastStageLevel;
    public UIAnim? scaleEarned;
    public Label? levelReward;
    public int levelRewardValue;
    public Label? bounusReward;
    public int bounusRewardValue;
    public Label? totalReward;

    /// <summary>Not yet paid; 0 once it has been.</summary>
    public int totalRewardValue;

    /// <summary>Set once a way out has been taken, so that a second press neither pays nor posts again.</summary>
    protected bool isLeaving;

    /// <summary>The values are the game states that Next posts.</summary>
    public enum NextAction
    {
        Main = 1,
        Next = 14,
    }

    public virtual void Show(Action? action) => InitResult();

    /// <summary>Makes the screen ready for the level just played.</summary>
    public virtual void InitResult()
    {
        isLeaving = false;
        foreach (SceneObject each in loseObjs)
            each.Active = false;
        foreach (SceneObject each in winObjs)
            each.Active = false;

        lastStage = DataManager.StageDatas?.current;
        lastStageLevel = DataManager.StageDatas?.currentLevel;
        levelName?.Text = DataManager.GameConfig?.gameFlowMode == GameFlowMode.StageList
            ? lastStageLevel?.description ?? ""
            : "LEVEL " + (DataManager.UserData?.totalWin ?? 0).ToString("000", CultureInfo.InvariantCulture);
    }

    public virtual void Restart() => Leave(static () => GameStateManager.Restart());

    public virtual void Home() => Leave(static () => GameStateManager.Main(false));

    public virtual void Next() => Leave(nextAction == NextAction.Next
        ? static () => GameStateManager.Next()
        : static () => GameStateManager.Main(false));

    protected override void OnCreate() => anim ??= Owner.Get<UIAnim>();

    protected override void OnStart()
    {
        buttonRestart?.OnClick.Add(Restart);
        buttonNext?.OnClick.Add(Next);
    }

    /// <summary>Whatever was earned is saved on the way out, so that a crash later cannot lose it.</summary>
    private void Leave(Action post)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        AdsManager.HideMrec();
        scaleEarned?.Hide();
        DataManager.Save();
        anim?.Hide(post);
    }
}
