/// <summary>Starts attribution once at launch. The game asks no tracking question of its own.</summary>
public class ATTHelper : Component
{
    private const float Step = 0.1f;

    /// <summary>The one on the same object unless set.</summary>
    public AppsFlyerHelper? appsFlyerHelper;

    /// <summary>Nothing in the game changes it; consent refuses to ask when it is denied.</summary>
    public static ATTStatus status = ATTStatus.NOT_DETERMINED;

    public static ATTHelper? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static AppsFlyerHelper? AppsFlyerHelper => instance?.appsFlyerHelper;

    public static IEnumerator<Wait> DOCheckATT()
    {
        yield return Wait.Seconds(Step);
        if (AppsFlyerHelper is { } helper)
            helper.StartSDK();
        else
            Log.Warning("ATTHelper: there is no attribution helper, so attribution does not start");
        yield return Wait.Seconds(Step);
    }

    protected override void OnCreate()
    {
        instance = this;
        appsFlyerHelper ??= Owner.Get<AppsFlyerHelper>();
    }
}
