namespace Hangtime.Content.Screens;

/// <summary>
/// Shows on a button that pays cash whether the cash in hand covers its price: while it falls short the button loses
/// the accent and its price turns red. It still answers a press, which says what is missing and opens the shop.
/// </summary>
public sealed class ShortOfCash : Component
{
    private static readonly Color PlainShade = Color.Grey(0.72f);

    private readonly Func<int?> _price;
    private readonly Picture _face;
    private readonly Label _caption;
    private readonly (Color Face, Color Shade, Color Caption) _able;
    private bool _short;

    /// <param name="price">What the button asks now; none while it asks nothing.</param>
    public ShortOfCash(Button button, Func<int?> price)
    {
        _price = price;
        _face = button.Owner.Child("Face")?.Get<Picture>() ?? throw new InvalidOperationException($"{button} has no face.");
        _caption = button.Caption;
        _able = (_face.Color, _face.Shade, _caption.Color);
    }

    public bool IsShort => _short;

    protected override void OnLateFrame()
    {
        bool isShort = _price() is { } price && CurrencyManager.TotalSoft < price;
        if (isShort == _short)
            return;

        _short = isShort;
        (_face.Color, _face.Shade, _caption.Color) = isShort ? (Theme.Raised, PlainShade, Theme.Bad) : _able;
    }
}
