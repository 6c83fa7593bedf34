namespace Base.Ads;

/// <summary>The ads network's back end: it starts the network once.</summary>
public class AdmobHelper : Component
{
    public static bool IsInit { get; private set; }

    public IEnumerator<Wait> DOInit(Action<bool>? onInitDone)
    {
        IsInit = true;
        yield return Wait.NextFrame;
        onInitDone?.Invoke(true);
    }
}
