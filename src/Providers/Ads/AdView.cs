namespace Hangtime.Providers;

/// <summary>A banner or a rectangle: a view that sits on screen with the game.</summary>
public abstract class AdView(AdFormat format, string unitId)
{
    public AdFormat Format { get; } = format;

    public string UnitId { get; } = unitId;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public abstract bool IsLoaded { get; }

    /// <summary>Who filled the view, once loaded.</summary>
    public abstract string Source { get; }

    /// <summary>The size in pixels.</summary>
    public abstract Vector2 Size { get; }

    public abstract void Load();

    public abstract void Show();

    public abstract void Hide();

    public abstract void Destroy();

    /// <summary>Back to the edge it was made for.</summary>
    public abstract void Anchor(bool atTop);

    /// <summary>At a place in the service's layout units, from the top left of the safe area.</summary>
    public abstract void Place(float x, float y);

    protected void RaiseLoaded() => Loaded?.Invoke();

    protected void RaiseLoadFailed(string error) => LoadFailed?.Invoke(error);

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaisePaid(AdValue value) => Paid?.Invoke(value);
}
