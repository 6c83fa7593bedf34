/// <summary>
/// One layout of on-screen driving controls. It shows each of its controls only while the player's car allows it.
/// </summary>
public class UIMobileController : Component
{
    public List<UIControllObject> controllObjects = [];

    private Action<float>? _onWord;

    /// <summary>Shows the layout with the controls that the car allows. Each kind also hands its controls to the set.</summary>
    public virtual void Init(MobileButtons mobileButtons)
    {
        int word = GameplayController.PlayerController?.controlSetting ?? 0;
        if (_onWord is null)
            Player.RegisterValueUpdateListener(PlayerStatisticsId.CONTROLID, _onWord = ControlSettingChanged);
        ControlSettingChanged(word);
        Owner.Active = true;
    }

    public virtual void Disable() => Owner.Active = false;

    public virtual void ControlSettingChanged(float value) => ControlSettingChanged((int)value);

    public virtual void ControlSettingChanged(int value)
    {
        Log.Info("ControlSettingChanged: " + value);
        foreach (UIControllObject? entry in controllObjects)
        {
            if (entry is not null)
                Apply(entry, value);
        }
    }

    protected override void OnDisable()
    {
        if (_onWord is not null)
            Player.RemoveValueUpdateListener(PlayerStatisticsId.CONTROLID, _onWord);
        _onWord = null;
    }

    // Full and None fall on bits 30 and 31, which only the word of every control holds.
    private static void Apply(UIControllObject entry, int word)
    {
        int mask = 1 << ((((int)entry.id - 1) % 32) + 32) % 32;
        bool allowed = (word | mask) == word;
        try
        {
            foreach (SceneObject? shown in entry.objects)
                shown?.Active = allowed;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>The objects that belong to one control.</summary>
    public sealed class UIControllObject
    {
        public CarControlSetting id;
        public List<SceneObject?> objects = [];

        public UIControllObject(CarControlSetting id, params IEnumerable<SceneObject?> objects)
        {
            this.id = id;
            this.objects = [.. objects];
        }

        public string name => id.ToString();
    }
}
