/// <summary>An option slot of a vehicle, and what is fitted to it.</summary>
[Serializable]
public class SpecialItem
{
    public const string WheelId = "wheel";
    public const string PaintId = "paint";
    public const string GlassId = "glass";

    public string id = "";

    /// <summary>The name, not the id, of the fitted item.</summary>
    public string templateName = "";

    internal SpecialItem Copy() => (SpecialItem)MemberwiseClone();
}
