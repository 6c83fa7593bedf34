using Hangtime.Providers;

/// <summary>The shop. It starts the store with the products it sells.</summary>
public class PopupIAP : Component
{
    /// <summary>The one on the same object unless set.</summary>
    public UIAnim? anim;

    public List<Product> catalogue = [];

    public static PopupIAP? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static void Show() => instance?.anim?.Show();

    public static void Hide() => instance?.anim?.Hide();

    protected override void OnCreate()
    {
        instance = this;
        anim ??= Owner.Get<UIAnim>();
        if (!Services.Store.IsInitialized)
            Services.Store.Initialize(catalogue);
    }
}
