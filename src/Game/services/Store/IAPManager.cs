using Hangtime.Providers;

/// <summary>Grants what a purchase bought, and saves at once, so that a crash cannot lose a purchase.</summary>
public class IAPManager : Component
{
    public static IAPManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static void Restore() => Log.Error("IAPManager Not Implement");

    public static void OnPurchaseSuccess(IAPButtonExtent button, Transform? startParticlePosition)
    {
        if (instance is null)
        {
            Log.Error("OnPurchaseSuccess: there is no purchase manager in the scene, so nothing is granted");
            return;
        }

        string name = button.Owner.Name;
        Log.Info("OnPurchaseSuccess: " + name);
        Transform from = startParticlePosition ?? button.Transform;
        foreach (IAPReward reward in button.rewards)
        {
            switch (reward.type)
            {
                case CurrencyType.Ad:
                    DataManager.UserData?.isRemovedAds = true;
                    break;
                case CurrencyType.Soft:
                    CurrencyManager.AddSoft(reward.value, name, from, null, true);
                    break;
                case CurrencyType.Hard:
                    CurrencyManager.AddHard(reward.value, name, from, null, true);
                    break;
            }
        }

        // Used up once granted, so that a restore cannot grant the same cash twice.
        if (button.iapButton is { consumePurchase: true })
            Services.Store.Consume(name);
        DataManager.Save();
    }

    protected override void OnCreate()
    {
        if (instance is { } earlier && earlier != this)
            earlier.Owner.Destroy();
        instance = this;
    }
}
