namespace Hangtime.Engine.Interface;

/// <summary>A control that answers to the pointer and the focus. How its states look is up to the theme.</summary>
public abstract class Widget : InterfaceComponent, IPressListener, IHoverListener
{
    private const float ConfirmFlash = 0.1f;

    private bool _held;
    private float _pressedUntil;

    /// <summary>Hears of every click on any button, toggle or dropdown, before the widget acts: for a sound.</summary>
    public static ActionList<Widget> OnAnyClick { get; } = [];

    public bool Interactive { get; set; } = true;

    /// <summary>Off for controls that are shown while the keys are busy driving.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Whether it is running and neither it nor a group above it has been made non-interactive.</summary>
    public bool IsUsable
    {
        get
        {
            bool usable = Interactive && IsRunning;
            for (SceneObject? node = Owner; usable && node is not null; node = node.Parent)
                usable = node.Get<FadeGroup>() is not { Enabled: true, Interactive: false };
            return usable;
        }
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed => _held && IsHovered || Clock.RealTime < _pressedUntil;

    public bool ShowsFocus => Focus.IsShowing && Focus.Current == this;

    void IHoverListener.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverListener.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IPressListener.OnPointerUp(PointerEvent pointer) => _held = false;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        _held = IsUsable;
        if (_held)
            OnPress(pointer);
    }

    void IPressListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnUse();
    }

    internal void Confirm()
    {
        _pressedUntil = Clock.RealTime + ConfirmFlash;
        if (IsUsable)
            OnUse();
    }

    /// <summary>Offers an arrow key to the focused widget.</summary>
    /// <returns>False to let it move the focus.</returns>
    internal virtual bool Nudge(Vector2 way) => false;

    /// <summary>Offers the back key to the focused widget.</summary>
    internal virtual bool Cancel() => false;

    internal virtual void OnFocusLost() { }

    protected override void OnDisable() => Focus.Forget(this);

    private protected virtual void OnPress(PointerEvent pointer) { }

    /// <summary>A click, or the confirm key.</summary>
    private protected virtual void OnUse() { }

    private protected void Announce() => OnAnyClick.InvokeGuarded(this);
}
