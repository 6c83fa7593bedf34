/// <summary>
/// A plain entry of an authored list of stages or levels: a picture, a title, a lock and a mark for what is new.
/// Clicking it makes its item the current one and tells the list.
/// </summary>
public abstract class UIStageEntry<T, TSelf> : Component
    where T : ItemData
    where TSelf : UIStageEntry<T, TSelf>
{
    public Button? button;
    public Picture? thumbnail;
    public Label? title;
    public Label? desciption;
    public SceneObject? iconLock;
    public SceneObject? iconNotice;
    public T? data;

    public ActionList<TSelf> OnSelected { get; } = [];

    public virtual void InitData(T? data)
    {
        if (data is not null)
            this.data = data;
    }

    public virtual void FillData(T? data)
    {
        if (data is not null)
            this.data = data;
        if (this.data is not { } item)
            return;

        Owner.Name = item.name;
        if (Thumbnail(item) is { } picture)
            thumbnail?.Sprite = picture;
        title?.Text = item.name;
        if (item.unlock == CurrencyType.Level && item.unlockPrice < DataManager.UserData?.levelData.level)
            item.isUnlocked = true;
        iconNotice?.Active = item.count < 0;
        iconLock?.Active = !item.isUnlocked;
    }

    public void OnClick()
    {
        if (data is not { } item)
            return;

        if (item.count < 0)
            item.count = 0;
        MakeCurrent(item);
        OnSelected.Invoke((TSelf)this);
    }

    protected abstract Sprite? Thumbnail(T item);

    protected abstract void MakeCurrent(T item);

    protected override void OnCreate()
    {
        button ??= Owner.GetBelow<Button>(evenInactive: true) ?? Owner.Get<Button>();
        button?.OnClick.Add(OnClick);
    }
}

/// <summary>An entry for a stage.</summary>
public sealed class UIStage : UIStageEntry<Stage, UIStage>
{
    protected override Sprite? Thumbnail(Stage item) => item.thumbnail;

    protected override void MakeCurrent(Stage item) => DataManager.StageDatas?.current = item;
}

/// <summary>An entry for a level. Its reward labels are for the author to fill.</summary>
public sealed class UILevel : UIStageEntry<StageLevel, UILevel>
{
    public Label? rewardOrther;
    public Label? rewardLevel;
    public Label? rewardHard;
    public Label? rewardSoft;

    protected override Sprite? Thumbnail(StageLevel item) => item.thumbnail;

    protected override void MakeCurrent(StageLevel item) => DataManager.StageDatas?.currentLevel = item;
}
