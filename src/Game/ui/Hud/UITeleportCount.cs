/// <summary>How many more times the car can be put back on the track, and whether the button may do it.</summary>
public class UITeleportCount : Component
{
    public Label? textValue;
    public Button? button;

    private Action<float>? _onValueUpdate;

    /// <param name="value">Teleports left, of which the last is the one that ends the level.</param>
    public void OnValueUpdate(float value)
    {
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
