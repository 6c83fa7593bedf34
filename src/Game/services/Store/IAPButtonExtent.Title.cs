public partial class IAPButtonExtent
{
    public const string Purchased = "Purchased";

    /// <summary>A store title such as "Coin Pack (Hangtime)" loses the part in brackets.</summary>
    private void TidyTitle()
    {
        if (titleText is not { } label || !label.Text.Contains('(') || product is null)
            return;

        string title = product.Title.ToUpperInvariant();
        int bracket = title.IndexOf('(');
        label.Text = bracket >= 0 ? title[..bracket].Trim() : title;
    }
}
