/// <summary>The sliding banner of the race screen.</summary>
public class UIPerfectToast : Component
{
    public static UIPerfectToast? instance;

    public string text { get; private set; } = "";

    public static void Set(string text, float duration)
    {
        if (instance.IfAlive() is { } toast)
            toast.text = text;
    }

    protected override void OnCreate() => instance = this;
}
