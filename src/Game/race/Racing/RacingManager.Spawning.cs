public partial class RacingManager
{
    private const float SpawnInterval = 0.25f;

    /// <summary>In seconds: the slowest start a computer driver makes.</summary>
    private const float MaxStartReaction = 0.6f;

    /// <summary>Brings out the level's computer cars. <paramref name="remodeCarCount"/> counts the player's car.</summary>
    public IEnumerator<Wait> Init(
        LevelMap levelMap, GameplayController.ModeData mode, VehicleBase vehicleBase, int remodeCarCount)
    {
        // Waits for the nested routine, so Init ends when the last car is out.
        yield return Wait.For(SpawnBot(levelMap, mode, vehicleBase, remodeCarCount));
    }

    private IEnumerator<Wait> SpawnBot(
        LevelMap levelMap, GameplayController.ModeData mode, VehicleBase vehicleBase, int carCount)
    {
        lapCount = GameplayController.modeData.lap;
        vehicles.Clear();
        // One is taken off for the player's car, and the start positions limit the rest: a count
        // of 6 with 8 positions gives 5. A count of 0 gives -1, which is why the calls below guard
        // against negatives.
        int toSpawn = Math.Min(carCount - 1, levelMap.startPositions.Count);
        // Before a first game the level point is set in the user data itself. With the default
        // tiers, 0.5 reaches medium but not high, so five rivals are three medium and two low.
        if (DataManager.UserData is { totalPlay: 0 } newcomer)
            newcomer.levelPoint = 0.5f;

        float levelPoint = DataManager.UserData?.levelPoint ?? 0;
        List<AILevelData> tiers = AIGameLevel.GetAIList(levelPoint, Math.Max(toSpawn, 0));
        List<FakePlayerBase> names = toSpawn > 0 ? FakePlayerDataManager.GetFakePlayerList(toSpawn) : [];
        List<VehicleBase> rivals = OpponentVehicles(vehicleBase, tiers, toSpawn);
        // The tiers are read by index in the loop, so there may be no more cars than tiers.
        // Without a living AIGameLevel the list is empty and no car comes out.
        toSpawn = Math.Min(toSpawn, tiers.Count);
        for (int spawned = 0; toSpawn > 0 && rivals.Count > 0; spawned++, toSpawn--)
        {
            Vector3 position = levelMap.GetStartPosition(out Quaternion rotation, carCount, isPlayer: false);
            // Wraps round when there are fewer vehicles than cars: three vehicles for five cars go
            // 0, 1, 2, 0, 1.
            VehicleBase vehicle = rivals[spawned % rivals.Count];
            CarController? car = SpawnOne(
                vehicle, tiers[spawned], names.ElementAtOrDefault(spawned), levelMap, position, rotation);
            // A limit of 0 means none, so it is not passed on. This comes after SpawnOne has set
            // the car's stats.
            if (AIGameLevel.OpponentSpeedLimit(vehicleBase) is > 0 and var limit)
                car?.SetSpeedLimit(limit);
            yield return Wait.Seconds(SpawnInterval);
        }

        // No real place is -1, so the next UpdatePositonsOrder finds each of these racers changed
        // and raises OnOrderChanged.
        for (int i = 0; i < vehiclesCount && i < vehicleStatistics.Count; i++)
            vehicleStatistics[i].order = -1;
    }

    private static CarController? SpawnOne(
        VehicleBase vehicle, AILevelData tier, FakePlayerBase? card, LevelMap levelMap, Vector3 position,
        Quaternion rotation)
    {
        // A vehicle without a template leaves its turn empty; the caller still counts it and goes
        // on.
        if (vehicle.modelTemplate is not { } template)
            return null;

        SceneObject copy = template.Copy(position, rotation);
        vehicle.SetOptionsChanged(copy);
        if (copy.Get<PlayerControllerBase>() is not { carController: { } car } bot)
        {
            Log.Error($"{vehicle.name} has no racer");
            // The copy is already in the scene, so it has to be destroyed before giving up.
            copy.Destroy();
            return null;
        }

        // Must come before Init, which reads maxHp from these stats. The copy is marked as a
        // clone, and the racer drops it when destroyed.
        bot.playerStats = bot.playerStats.Copy();
        car.CreateAudios(false, 1);
        bot.statistics.name = vehicle.name;

        // The model's damage file is the player's: a rival with an id of its own would read it, and its repair would
        // delete it.
        bot.modelId = "";
        bot.Init();
        bot.fakePlayer?.FillData(card);
        bot.statistics.driver = card?.name ?? "";
        if (card is not null)
            GameStats.PlayerList.Add(card);
        bot.isBot = true;
        // With the default scales the rate is 1.15 times the level point: 0.8 gives 0.92 and no
        // nitro, 1 gives 1.15 and nitro.
        car.useNOS = tier.boosterRate > 1;
        bot.SetPosition(position, rotation);
        bot.SetupToRun(GameMode.Pvp);
        bot.SetControlSetting(levelMap.startCarControl, isPost: false);
        bot.SetTeleportByCheckPoint(levelMap.teleportCheckPoint);
        bot.statistics.hp = bot.statistics.maxHp;
        // A share from 0 to 1 that grows with tier and vehicle: a scale of 1.1 and a top speed of
        // 240 give 264 / 300 = 0.88, and 300 or more gives 1.
        bot.driverHelper = Scalar.Clamp01(tier.scaleValue * vehicle.topSpeedValue / 300);

        // Drivers differ in how quick they are off the line, and a race that starts differently runs differently.
        bot.carBot?.startReaction = Rng.Game.Between(0, MaxStartReaction);
        if (bot.carTranform is { } body)
            MiniMapController.RegisterTrack(body, false);

        // One factor is applied to all four stats, so the vehicle keeps its character; its star is
        // passed unscaled.
        float scale = tier.scaleValue;
        GameManager.SetCarStats(
            car, vehicle.star, scale * vehicle.topSpeedValue, scale * vehicle.accelerationValue,
            scale * vehicle.handlingValue, scale * vehicle.nitroValue, 0);
        car.NoS = 0;
        return car;
    }

    /// <summary>
    /// Strong opponents come from the next star class and weaker ones from the player's; the rest fill in from near
    /// the player's class, more widely the more the player has won. Never the player's own vehicle.
    /// </summary>
    private static List<VehicleBase> OpponentVehicles(VehicleBase player, List<AILevelData> tiers, int toSpawn)
    {
        List<VehicleBase> catalogue = DataManager.VehicleDatas?.list ?? [];
        List<VehicleBase> chosen = [];
        // With the default scales, level point 0 gives 1 - 0.15 + 0.1 = 0.95, a weaker car, and
        // 0.5 gives 1.025, a stronger one. A scale of exactly 1 is in neither count, and its place
        // is filled below.
        int stronger = tiers.Count(static tier => tier.scaleValue > 1);
        int weaker = tiers.Count(static tier => tier.scaleValue < 1);
        // The stronger are drawn first because the tiers also run from strongest down, and the
        // spawner pairs the two lists by index.
        Draw(vehicle => vehicle.star == player.star + 1, stronger);
        Draw(vehicle => vehicle.star == player.star, weaker);

        float wins = DataManager.UserData?.totalWin ?? 0;
        // For a player of star 2 with 10 wins this is 4, so the fill takes stars 1 to 4.
        float top = player.star + 1 + 0.1f * wins;
        // Goes from the lowest star up, so the easier vehicles are taken first when few places are
        // left.
        foreach (VehicleBase vehicle in catalogue.Where(Other).OrderBy(static vehicle => vehicle.star))
        {
            if (chosen.Count >= toSpawn)
                break;
            if (!chosen.Contains(vehicle) && vehicle.star >= player.star - 1 && vehicle.star <= top)
                chosen.Add(vehicle);
        }

        return chosen;

        bool Other(VehicleBase vehicle) => vehicle.id != player.id;

        void Draw(Func<VehicleBase, bool> fits, int count)
        {
            // A new list, so that the shuffle does not reorder the catalogue. Take gives fewer
            // when the class is too small, and the fill above makes up for it as far as the
            // catalogue allows.
            List<VehicleBase> candidates = [.. catalogue.Where(vehicle => Other(vehicle) && fits(vehicle))];
            Rng.Game.Shuffle(candidates);
            chosen.AddRange(candidates.Take(count));
        }
    }
}
