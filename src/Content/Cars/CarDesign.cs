using Hangtime.Content.Catalogues;
using Hangtime.Content.Sounds;

namespace Hangtime.Content.Cars;

/// <summary>
/// Everything about one car: its bodywork, how it drives, what it comes with and its line in the catalogue. Each car is
/// one such class in <c>Cars/Fleet</c>, named as the car is; <see cref="CarDesigns"/> finds them all.
/// </summary>
internal abstract class CarDesign
{
    /// <summary>Also its id, under which its model and its picture are filed, and which saves keep.</summary>
    public string Name => GetType().Name;

    public abstract CarLine Line { get; }

    public abstract FactoryOptions Options { get; }

    public abstract CarCharacter Character { get; }

    public abstract CarModel Make();

    protected static Price Cash(int amount) => Price.Cash(amount);

    protected static Price Videos(int count) => Price.Videos(count);

    protected static Price Prize(int worth) => Price.Prize(worth);

    protected static EngineSounds Four() => EngineSounds.Four;

    protected static EngineSounds Eight() => EngineSounds.Eight;

    protected static EngineSounds Ten() => EngineSounds.Ten;
}
