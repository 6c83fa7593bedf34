/// <summary>A tab that shows a mark while it is on.</summary>
public class TabButton : Component
{
    public SceneObject? checkMask;

    private bool _isOn;

    public bool isOn
    {
        get
        {
            checkMask?.Active = _isOn;
            return _isOn;
        }
        set
        {
            if (value == _isOn)
                return;

            _isOn = value;
            checkMask?.Active = value;
        }
    }
}
