namespace Hangtime.Content.Catalogues;

/// <summary>The game's data as a new player finds it.</summary>
public static class Catalogue
{
    /// <summary>Raise it with every release.</summary>
    public const int BuildNumber = 1;

    /// <summary>A data manager that holds the default record and every catalogue.</summary>
    public static DataManager Hub() => new()
    {
        bundleVersion = BuildNumber,
        gameData = new GameData
        {
            gameConfig = { gameFlowMode = GameFlowMode.StageList, FTUE_Play = true, reviceType = CurrencyType.Ad },
        },
        stageDatas = StageCatalogue.Build(),
        vehicleDatas = VehicleCatalogue.Build(),
        wheelDatas = WheelCatalogue.Build(),
        painDatas = PaintCatalogue.Build(),
    };

    /// <summary>Registers the assets that the data asks for by path.</summary>
    public static void Register()
    {
        VehicleCatalogue.Register();
        PaintCatalogue.Register();
        Opponents.Register();
    }
}
