/// <summary>How far through the level the player is, as a bar.</summary>
public class UILevelProcess : Component
{
    public Slider? slider;

    private float _process;

    public float process
    {
        get => _process;
        set
        {
            _process = value;
            slider?.Value = _process;
        }
    }

    /// <summary>Glides the bar to a value, first finishing any glide under way.</summary>
    public void SetProcess(float value, float timeAnimation)
    {
        if (slider is null)
            return;

        Tween.FinishAll(slider);
        slider.SlideTo(value, timeAnimation);
    }

    protected override void OnCreate() => slider ??= Owner.Get<Slider>();
}
