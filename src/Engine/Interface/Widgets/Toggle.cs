namespace Hangtime.Engine.Interface;

/// <summary>A switch, or in a <see cref="ToggleGroup"/> one of several choices.</summary>
public sealed class Toggle : Widget
{
    private bool _isOn;

    /// <summary>Called for every change, whether the player or the game made it.</summary>
    public ActionList<bool> OnChanged { get; } = [];

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetQuietly(value);
            OnChanged.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (_isOn)
                value?.Choose(this);
        }
    }

    /// <summary>Sets it without calling <see cref="OnChanged"/>.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
            Group?.Choose(this);
    }

    private protected override void OnUse()
    {
        Announce();
        IsOn = !IsOn || Group is not null;
    }
}

/// <summary>Toggles of which at most one is on. The player cannot switch that one off, only choose another.</summary>
public sealed class ToggleGroup
{
    private Toggle? _latest;

    public Toggle? Chosen => _latest is { IsOn: true } ? _latest : null;

    internal void Choose(Toggle toggle)
    {
        Toggle? previous = _latest;
        _latest = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
