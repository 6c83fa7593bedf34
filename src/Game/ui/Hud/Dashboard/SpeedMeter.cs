/// <summary>A speed in at least two figures, for a scene to bind to a live value.</summary>
public class SpeedMeter : Component
{
    public Label? speedText;

    public void SetTextSpeed(float speed) => speedText?.Write(speed, "00");
}
