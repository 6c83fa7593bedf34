/// <summary>A car's card: the base card with its class letter and star badge, its best speed and acceleration.</summary>
public class UISelectVehicle : UISelectItemBase<VehicleBase>
{
    public Label? rank;
    public Label? maxSpeed;
    public Label? maxAcceleration;
    public Picture? star;
    public Sprite[]? stars;

    /// <summary>Left to the offers that show the card, which fill and wire them.</summary>
    public Button? buySoft;

    public Label? buySoftPrice;
    public Button? buyAds;
    public Label? buyAdsPrice;

    public override void Init(object? item) => base.Init(item);

    public override void Fill()
    {
        base.Fill();
        if (data is not { } vehicle)
            return;

        thumbnail?.Sprite = vehicle.thumbnail;
        if (stars is not null && vehicle.star >= 0 && vehicle.star < stars.Length)
            star?.Sprite = stars[vehicle.star];
        rank?.Text = vehicle.rank;
        if (vehicle.topSpeed is { } speed)
            maxSpeed?.Write(speed.maxValue, "#0.0");
        if (vehicle.acceleration is { } acceleration)
            maxAcceleration?.Write(acceleration.maxValue, "#0.0");
    }
}
