// While a booster's button shows, its key and pad button fire it through the button, and so from the stock.
public partial class UIBoosterButton
{
    private static readonly Dictionary<BoosterType, (UIBoosterButton Holder, Binding Key)> TakenKeys = [];

    private static readonly Binding Nothing = new();

    protected override void OnFrame()
    {
        // A stopped clock is a paused race, where a key must not spend the stock. On an empty stock a press meant for
        // nitro must not open a video mid-jump: it burns what the car has gathered from pads and pick-ups instead.
        if (HeldKey is not { WentDown: true } || Clock.TimeScale <= 0)
            return;

        if (amount > 0)
            ActiveBuff();
        else if (type == BoosterType.Nitro && GameStateManager.CurrentState == GameState.Play)
            PlayerRacer?.carController?.ClickToActiveSoftNOS();
    }

    private Binding? HeldKey => TakenKeys.TryGetValue(type, out var taken) && taken.Holder == this ? taken.Key : null;

    private void TakeKey()
    {
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
        if (type == BoosterType.None || TakenKeys.TryGetValue(type, out var taken) && taken.Holder.IsAlive())
            return;

        VehicleInputActions actions = VehicleInputManager.inputActions;
        Binding key = taken.Key ?? (type == BoosterType.Nitro ? actions.nitro : actions.shield);
        TakenKeys[type] = (this, key);
        if (type == BoosterType.Nitro)
            actions.nitro = Nothing;
        else
            actions.shield = Nothing;
    }

    private void GiveKeyBack()
    {
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        if (HeldKey is not { } key)
            return;

        TakenKeys.Remove(type);
        if (type == BoosterType.Nitro)
            VehicleInputManager.inputActions.nitro = key;
        else
            VehicleInputManager.inputActions.shield = key;
    }
}
