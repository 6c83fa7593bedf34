/// <summary>A speed as a number and as the fill of a gauge, against the highest speed given.</summary>
public class UISpeedInfo : Component
{
    public Picture? speedImage;
    public Label? speedValue;

    private float _speed;
    private float _speedMax;

    public float speed
    {
        get => _speed;
        set
        {
            if (value == _speed)
                return;

            _speed = value;

            // With no highest speed given yet, the gauge stays empty rather than full.
            speedImage?.Fill = _speedMax > 0 ? value / _speedMax : 0;
            speedValue?.Write(value, "#0");
        }
    }

    /// <summary>Shown from the next change of speed.</summary>
    public float speedMax
    {
        get => _speedMax;
        set => _speedMax = value;
    }
}
