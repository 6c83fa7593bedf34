namespace Hangtime.Engine.Graphics;

/// <summary>Colours and numbers by name: those of a material, or those that one renderer lays over it.</summary>
public class MaterialValues
{
    // There are only ever a handful, which a scan finds faster than a hash would.
    private List<(string Name, Vector4 Value)> _values = [];

    /// <summary>Whether the value has been set. A material that was never given rust, say, does not have it.</summary>
    public bool Has(string name) => IndexOf(name) >= 0;

    public Color? ColorOf(string name) => IndexOf(name) is var at and >= 0 ? Color.From(_values[at].Value) : null;

    public float? NumberOf(string name) => IndexOf(name) is var at and >= 0 ? _values[at].Value.X : null;

    public void Set(string name, Color color) => Set(name, color.Rgba);

    public void Set(string name, float number) => Set(name, new Vector4(number));

    private protected void Unshare() => _values = [.. _values];

    private void Set(string name, Vector4 value)
    {
        if (IndexOf(name) is var at and >= 0)
            _values[at] = (name, value);
        else
            _values.Add((name, value));
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < _values.Count; i++)
        {
            if (_values[i].Name == name)
                return i;
        }

        return -1;
    }
}
