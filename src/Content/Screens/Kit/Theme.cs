namespace Hangtime.Content.Screens;

/// <summary>The one look of every screen. Lengths are in units of a 1280 by 720 canvas.</summary>
public static class Theme
{
    /// <summary>The lean of type, buttons and strips.</summary>
    public const float Slant = 0.2f;

    /// <summary>Tall panels lean less, or their corners would swallow the screen.</summary>
    public const float PanelSlant = 0.05f;

    public const float Rounding = 4;

    /// <summary>Between the edge of the window and what is pinned to it.</summary>
    public const float Margin = 28;

    public const float Gap = 12;
    public const float ButtonHeight = 52;
    public const float FieldHeight = 44;

    public static Color Accent => Color.Hex(0xFFB020);

    /// <summary>Multiplies the accent toward the bottom of whatever it fills.</summary>
    public static Color AccentShade => new(1, 0.74f, 0.5f);

    /// <summary>Outlines, and type on the accent.</summary>
    public static Color Ink => Color.Hex(0x0C101C);

    public static Color Panel => Color.Hex(0x131A2C, 0.88f);

    /// <summary>A panel that opens over others, which must not show through it.</summary>
    public static Color Solid => Color.Hex(0x222C46);

    /// <summary>What stands out of a panel: buttons and cards.</summary>
    public static Color Raised => Color.Hex(0x36425F, 0.96f);

    /// <summary>What is sunk into a panel: tracks and fields.</summary>
    public static Color Well => Color.Hex(0x05070E, 0.72f);

    public static Color Hairline => Color.Hex(0xB8C8F0, 0.2f);

    public static Color Text => Color.Hex(0xF6F8FC);

    public static Color Muted => Color.Hex(0xA5B1CC);

    public static Color Good => Color.Hex(0x5FDC7A);

    public static Color Bad => Color.Hex(0xFF5648);
}
