public sealed partial class CarDamageSaver
{
    /// <summary>Writes the car's damage, unless it has none: then an earlier file stays.</summary>
    public void Save(PlayerControllerBase car)
    {
        try
        {
            // Four false flags stand unless CacheDeattachWheel replaces them below, so a repaired
            // car is written with no wheel lost.
            wheelDeattachs = new bool[4];
            if (car.carController is not { } vehicle)
                return;

            VehicleDamage damage = vehicle.damage;
            if (!damage.repaired && car.statistics.hp == car.statistics.maxHp)
                return;

            (id, hp) = (car.modelId, car.statistics.hp);
            // The id is the key under which the data is filed, so a car without one is not
            // written.
            if (string.IsNullOrEmpty(id))
                return;

            if (!damage.repaired)
            {
                damagedMeshData = ConvertSaveData(damage.damagedMeshData);
                CacheDeattachWheel(vehicle);
            }

            // The whole object goes under the model's id, so two cars of one model share a file
            // and the later save wins.
            FileData.Save(id, this);
        }
        catch (Exception failure)
        {
            // A failed save is only logged, and the caller is not told of it.
            Log.Error($"The damage of {car.modelId} could not be saved: {failure.Message}");
        }
    }

    /// <summary>Gives the car the damage and the hit points of its file, or full hit points without one.</summary>
    public void Load(PlayerControllerBase car)
    {
        PlayerStatistics statistics = car.statistics;
        try
        {
            if (string.IsNullOrEmpty(car.modelId) || car.carController is not { } vehicle)
            {
                statistics.hp = hp = statistics.maxHp;
                return;
            }

            VehicleDamage damage = vehicle.damage;
            // Records the original shape and wheel places before Restore changes them, because a
            // repair steers back to that record. Arrays that are already filled are left as they
            // are.
            damage.CheckMeshData();
            if (FileData.Load<CarDamageSaver>(car.modelId) is { } saved)
                Restore(saved, vehicle);
            else
                hp = statistics.maxHp;

            if (hp < 0 || hp > statistics.maxHp)
            {
                Log.Warning($"The damage of {car.modelId} held {hp} hit points, out of 0..{statistics.maxHp}; it is held to that range.");
                // With a maximum of 100, a saved 130 becomes 100 and a saved -5 becomes 0. The car
                // gets the number only after this.
                hp = Math.Clamp(hp, 0, statistics.maxHp);
            }

            statistics.hp = hp;

            // Found while a level loads, a damaged file is named on this screen, not on the next one.
            if (SafeFile.SetAside.Count > 0)
                SetAsideNotice.ShowPending();
        }
        catch (Exception failure)
        {
            Log.Error($"The damage of {car.modelId} could not be restored: {failure.Message}");
            // The car gets full hit points even if Restore had already set the saver's own hp.
            // Wheels taken off before the failure stay off.
            statistics.hp = statistics.maxHp;
        }
    }

    /// <summary>
    /// Takes over the saved hit points unchecked, as Load holds them to their range afterwards.
    /// </summary>
    private void Restore(CarDamageSaver saved, CarController vehicle)
    {
        (damagedMeshData, hp, wheelDeattachs) = (saved.damagedMeshData ?? [], saved.hp, saved.wheelDeattachs);
        VehicleDamage damage = vehicle.damage;
        // Checked before the first wheel is touched: five flags for four wheels throw, and Load
        // catches it. Fewer flags leave the remaining wheels alone, and a null array passes here
        // and skips the loop.
        if (wheelDeattachs?.Length > vehicle.allWheelColliders.Length)
            throw new InvalidDataException($"{wheelDeattachs.Length} wheels are more than the car has.");

        for (int i = 0; i < wheelDeattachs?.Length; i++)
        {
            if (!wheelDeattachs[i])
                continue;

            damage.DetachWheel(vehicle.allWheelColliders[i]);
            // UpdateRepair returns at once while this is true, so without the change a restored
            // car could not be repaired.
            damage.repaired = false;
        }

        if (damagedMeshData.Length > 0)
        {
            damage.repaired = false;
            damage.ApplyMeshData(ConvertOriginalData(damagedMeshData));
        }
    }
}
