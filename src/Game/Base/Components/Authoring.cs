namespace Base;

/// <summary>Tells a reader which enum names the bits of a field. It has no effect on play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerMarkEnumAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}

/// <summary>Notes for a scene's author, which a running game never draws.</summary>
public static class GizmozHelper
{
    public static void DrawString(string text, Vector3 worldPosition, Color? color = null)
    {
    }
}
