/// <summary>How many more times the car can be put back on the track, and whether the button may do it.</summary>
public class UITeleportCount : Component
{
    public Label? textValue;
    public Button? button;

    private Action<float>? _onValueUpdate;

    /// <summary>A count at or above this stands for no limit, which has no number to show.</summary>
    public const float Unlimited = 9999;

    /// <param name="value">Teleports left, of which the last is the one that ends the level.</param>
    public void OnValueUpdate(float value)
    {
        if (value >= Unlimited)
            textValue?.Text = "";
        else
            textValue?.Write(value - 1, "G", before: "x");
        button?.Interactive = value > 1;
    }

    protected override void OnEnable()
    {
        // Reading the count tells every listener of it, this one included once registered.
        if (GameplayController.PlayerController is { } car)
            OnValueUpdate(car.statistics.teleportCount);
        Player.RegisterValueUpdateListener(PlayerStatisticsId.TELEPORTCOUNT, _onValueUpdate ??= OnValueUpdate);
    }

    protected override void OnDisable() =>
        Player.RemoveValueUpdateListener(PlayerStatisticsId.TELEPORTCOUNT, _onValueUpdate!);
}
