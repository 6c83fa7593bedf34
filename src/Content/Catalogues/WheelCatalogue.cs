/*
 * Lists the wheels on offer with their prices; the models themselves come from WheelModels, and
 * the two meet only through the wheel's name.
 */
using static Hangtime.Content.Catalogues.Price;

namespace Hangtime.Content.Catalogues;

/// <summary>The ten wheels. The first is the starting car's, since a catalogue grants its first item.</summary>
public static class WheelCatalogue
{
    public static WheelDatas Build()
    {
        var catalogue = new WheelDatas
        {
            list =
            [
                Wheel("Steelie", Cash(100)),
                Wheel("Fivestar", Cash(250)),
                Wheel("Lattice", Cash(400)),
                Wheel("Turbine", Videos(1)),
                Wheel("Dish", Prize(600)),
                Wheel("Gravel", Cash(750)),
                Wheel("Blade", Videos(2)),
                Wheel("Twinspoke", Cash(1000)),
                Wheel("Crawler", Cash(1400)),
                Wheel("Halo", Prize(2000)),
            ],
        };
        catalogue.UpdateIndex();
        return catalogue;
    }

    /// <summary>
    /// Tag makes the name the id as well, so Steelie points to Wheels/Steelie, the path WheelModels
    /// registers. A rename has to be made in both tables.
    /// </summary>
    private static WheelBase Wheel(string name, Price price) =>
        price.Tag(name, new WheelBase { resoucePath = "Wheels" });
}
