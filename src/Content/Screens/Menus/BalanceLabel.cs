/*
 * Writes the soft currency balance into a label while enabled: once from the stored user data,
 * then again on every change event.
 */
namespace Hangtime.Content.Screens;

/// <summary>Keeps a label at the player's cash.</summary>
public sealed class BalanceLabel : Component
{
    public required Label label;

    protected override void OnEnable()
    {
        UserDataBase.OnSoftCurrencyChanged += Show;
        Show(0, DataManager.UserData?.totalSoftCurrency ?? 0);
    }

    protected override void OnDisable() => UserDataBase.OnSoftCurrencyChanged -= Show;

    private void Show(int change, int balance) => label.Write(balance, "N0");
}
