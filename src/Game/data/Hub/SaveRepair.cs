using System.Collections;
using System.Reflection;

/// <summary>
/// Holds every number and choice of a save that decodes to its legal range before the game uses it: a file can be
/// whole and still say that an upgrade stands at level two billion or that the player owns minus a thousand cash. Each
/// repair gets a log line, up to a bound, so that a file full of nonsense cannot flood the log.
/// </summary>
public static class SaveRepair
{
    private const int MostLines = 50;
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>What may never be below zero, by its field's name.</summary>
    private static readonly HashSet<string> NeverNegative =
    [
        "_totalSoftCurrency", "_totalHardCurrency", "totalSoftEarn", "totalSoftSpend", "totalHardEarn",
        "totalHardSpend", "_currentLevel", "totalWin", "totalComplete", "nitro", "_session", "_totalPlay",
        "_totalTimePlay", "isOwnerPay", "_currentRank", "totalLose", "maxLevel",
    ];

    /// <returns>How many values were repaired.</returns>
    public static int Repair(GameData saved)
    {
        var walk = new Walk();
        walk.Visit(saved, "save");
        foreach (VehicleData vehicle in saved.vehicleDatas ?? [])
        {
            foreach (UpgradeItem upgrade in vehicle.upgrade)
            {
                if (upgrade.currentLevel > upgrade.maxLevel)
                    walk.Repaired($"{vehicle.id}.{upgrade.id} level {upgrade.currentLevel}", upgrade.currentLevel = upgrade.maxLevel);
            }
        }

        if (walk.Count > MostLines)
            Log.Warning($"The save held {walk.Count} values out of range in all; the first {MostLines} are listed above.");
        return walk.Count;
    }

    private sealed class Walk
    {
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

        public int Count { get; private set; }

        public void Repaired(string what, object now)
        {
            if (++Count <= MostLines)
                Log.Warning(SafeFile.Clip($"The save held {what}, out of range; it is now {now}."));
        }

        public void Visit(object? node, string where)
        {
            if (node is null or string || node.GetType().IsPrimitive || !_seen.Add(node))
                return;

            if (node is IList list)
            {
                for (int i = 0; i < list.Count; i++)
                    Visit(list[i], $"{where}[{i}]");
                return;
            }

            for (Type? type = node.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                foreach (FieldInfo field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
                {
                    if (!field.IsDefined(typeof(NonSerializedAttribute)))
                        Check(node, field, $"{where}.{field.Name}");
                }
            }
        }

        private void Check(object owner, FieldInfo field, string where)
        {
            object? value = field.GetValue(owner);
            switch (value)
            {
                case float number when !float.IsFinite(number):
                    field.SetValue(owner, 0f);
                    Repaired($"{where} = {number}", 0f);
                    break;
                case double number when !double.IsFinite(number):
                    field.SetValue(owner, 0d);
                    Repaired($"{where} = {number}", 0d);
                    break;
                case int number when number < 0 && NeverNegative.Contains(field.Name):
                    field.SetValue(owner, 0);
                    Repaired($"{where} = {number}", 0);
                    break;
                case long number when number < 0 && NeverNegative.Contains(field.Name):
                    field.SetValue(owner, 0L);
                    Repaired($"{where} = {number}", 0L);
                    break;
                case Enum choice when !Enum.IsDefined(choice.GetType(), choice):
                    object first = Enum.GetValues(choice.GetType()).GetValue(0)!;
                    field.SetValue(owner, first);
                    Repaired($"{where} = {choice}", first);
                    break;
                case not null when field.FieldType.IsClass && field.FieldType != typeof(string):
                    Visit(value, where);
                    break;
            }
        }
    }
}
