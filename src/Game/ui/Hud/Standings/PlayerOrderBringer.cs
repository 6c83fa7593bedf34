/// <summary>Writes the player's place into a label: "1st", "2nd" and so on.</summary>
[CompiledAhead]
public class PlayerOrderBringer : Component
{
    public Label? textValue;
    public string cache = "";

    private Action<float>? _onValueUpdate;

    private Action<float> Handler => _onValueUpdate ??= OnValueUpdate;

    /// <param name="value">The place counted from 0 for the leader.</param>
    public void OnValueUpdate(float value)
    {
        cache = UIRankInfo.RankToString((int)value + 1, toUpper: false);
        textValue?.Text = cache;
    }

    protected override void OnEnable()
    {
        OnValueUpdate(0);
        Player.RegisterValueUpdateListener(PlayerStatisticsId.ORDER, Handler);
    }

    protected override void OnDisable() => Player.RemoveValueUpdateListener(PlayerStatisticsId.ORDER, Handler);
}
