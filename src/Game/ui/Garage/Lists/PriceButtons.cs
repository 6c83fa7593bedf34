/// <summary>
/// The one action button of a carousel that fits its current item: use it when owned, buy it for cash or for videos,
/// or a lock when it can be had neither way.
/// </summary>
public readonly record struct PriceButtons(
    Button? Owned, Button? Locked, Button? Soft, Label? SoftPrice, Button? Videos, Label? VideoPrice)
{
    public void Show(ItemData item)
    {
        Owned?.Owner.Active = item.isOwner;
        Locked?.Owner.Active = !item.isOwner && item.currencyType is not (CurrencyType.Ad or CurrencyType.Soft);
        Soft?.Owner.Active = !item.isOwner && item.currencyType == CurrencyType.Soft;
        Videos?.Owner.Active = !item.isOwner && item.currencyType == CurrencyType.Ad;
        if (item.isOwner)
            return;

        if (item.currencyType == CurrencyType.Ad)
            WriteVideoPrice(VideoPrice, item);
        else if (item.currencyType == CurrencyType.Soft)
            SoftPrice?.Write(item.price, "0");
    }

    /// <summary>"FREE" for at most one video, else how many of them are watched.</summary>
    public static void WriteVideoPrice(Label? label, ItemData item, bool prefix = true)
    {
        if (label is null)
            return;

        if (prefix && item.price < 2)
            label.Text = "FREE";
        else
            label.Write(item.isOwnerPay, "0", prefix ? "WATCH " : "", "/" + item.price);
    }
}
