/// <summary>The on-screen control styles.</summary>
public enum ControlStyle
{
    Type1 = 0,
    Type2 = 1,
    Type3 = 2,
}
