using System.Text.Json;
using Hangtime.Content;
using Hangtime.Providers;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// What the disk says of purchases between two processes: a receipt marked delivered must have its goods in the save,
/// or a kill between the two writes lost them. One not yet marked is settled by the next start, and is no problem.
/// </summary>
internal static class Receipts
{
    public static IEnumerable<string> Problems(string folder)
    {
        List<(string Id, bool Delivered)> receipts = Read(folder);
        if (!receipts.Exists(receipt => receipt.Delivered))
            yield break;

        string save = Path.Join(folder, GameContent.PackageId + ".gd");
        HashSet<string> held;
        try
        {
            using FileStream file = File.OpenRead(save);
            held = [.. Nrbf.Decode<GameData>(file).userData.deliveredReceipts];
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            held = [];
        }

        foreach ((string id, bool delivered) in receipts)
        {
            if (delivered && !held.Contains(id))
                yield return $"receipt {id} is marked delivered but its goods are in no save";
        }
    }

    public static int Count(string folder) => Read(folder).Count;

    private static List<(string Id, bool Delivered)> Read(string folder)
    {
        string path = Path.Join(folder, LocalStore.FileName);
        if (!File.Exists(path))
            return [];

        using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(path));
        return [.. document.RootElement.EnumerateArray()
            .Select(receipt => (receipt.GetProperty("Id").GetString() ?? "", receipt.GetProperty("Delivered").GetBoolean()))];
    }
}
