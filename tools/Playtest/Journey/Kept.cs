namespace Hangtime.Playtest.Journey;

/// <summary>What a player would be upset to lose between launches: the purse, the cars and how each is fitted, and
/// the levels passed or on trial. The state of the car in the show room is mended in between, so it is left out.</summary>
internal sealed record Kept(
    int Cash,
    int Tokens,
    string Car,
    string[] Cars,
    string[] Fittings,
    string[] Levels,
    string[] Trials)
{
    public static Kept Now()
    {
        VehicleDatas vehicles = DataManager.VehicleDatas ?? throw new JourneyFailure("the game data is not loaded");
        IEnumerable<StageLevel> levels = DataManager.StageDatas!.list.SelectMany(stage => stage.levels);
        return new Kept(
            CurrencyManager.TotalSoft,
            CurrencyManager.TotalHard,
            vehicles.current?.id ?? "",
            [.. vehicles.list.Where(car => car.isOwner).Select(car => car.id)],
            [.. vehicles.list.Where(car => car.isOwner).Select(Fitting)],
            [.. levels.Where(level => level.currentRank > 0).Select(level => $"{level.id} rank {level.currentRank}")],
            [.. levels.Where(level => level.isTrial).Select(level => level.id)]);
    }

    /// <summary>Empty when nothing was lost; else each thing that differs, as it is and as it was.</summary>
    public string Differences(Kept before)
    {
        List<string> lost = [];
        Compare("cash", Cash, before.Cash);
        Compare("tokens", Tokens, before.Tokens);
        Compare("car", Car, before.Car);
        Compare("cars", string.Join(", ", Cars), string.Join(", ", before.Cars));
        Compare("fittings", string.Join(", ", Fittings), string.Join(", ", before.Fittings));
        Compare("levels", string.Join(", ", Levels), string.Join(", ", before.Levels));
        Compare("trials", string.Join(", ", Trials), string.Join(", ", before.Trials));
        return string.Join("; ", lost);

        void Compare<T>(string what, T now, T then)
        {
            if (!EqualityComparer<T>.Default.Equals(now, then))
                lost.Add($"{what} {now}, was {then}");
        }
    }

    private static string Fitting(VehicleBase car) =>
        $"{car.id}: paint {car.paint?.templateName}, wheel {car.wheel?.templateName}, upgrades {car.totalUpgradeLevel}";
}
