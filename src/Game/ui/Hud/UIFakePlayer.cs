/// <summary>The name tag over a racer's car: its flag, its name and, once it has one, its place.</summary>
public class UIFakePlayer : Component
{
    public Picture? flag;
    public Label? nameLabel;
    public SceneObject? rankGroup;
    public Label? rankLabel;

    public FakePlayerBase? fakePlayerData;

    private int _rank;

    /// <summary>From 1 for the leader; 0 or less hides the place.</summary>
    public int rank
    {
        get => _rank;
        set
        {
            if (rankGroup is null || rankLabel is null)
                return;

            _rank = value;
            rankGroup.Active = value > 0;
            if (value <= 0)
                return;

            fakePlayerData?.order = value;
            rankLabel.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void FillData(FakePlayerBase? record)
    {
        if (record is null)
            return;

        fakePlayerData = record;
        flag?.Sprite = record.avatar;
        nameLabel?.Text = record.name.ToUpperInvariant();
        rankGroup?.Active = false;
    }
}
