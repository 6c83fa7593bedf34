/*
 * Builds the analytics events for purchases, virtual currency and levels. The currency and level
 * methods only pick an event name and pass their arguments to LogCurrency or LogLevel, which build
 * the parameters and, like LogIAP, send through SendDirect. SendDirect drops the event unless
 * AnalyticStatus is Initialized, so DoStartAnalytics has to have succeeded first.
 */
using Hangtime.Providers;

namespace Base;

// These events keep their names as they are, and go out in debug mode too.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Sends two events: one for all products, and one named after the last part of this product's id.
    /// </summary>
    public static void LogIAP(string? productId, IAPStatus status, string localizedPrice, string isoCurrencyCode)
    {
        // SendDirect checks the gate again, but stopping here means a shut gate warns once rather
        // than once for each of the two events.
        if (!PassesGate() || string.IsNullOrEmpty(productId))
            return;
        if (DataManager.UserData is not { } user || DataManager.StageDatas?.currentLevel is null)
            return;

        List<Parameter> parameters =
        [
            new("product_id", productId),
            new("localized_price", localizedPrice),
            new("iso_currency_code", isoCurrencyCode),
            new("total_play", user.totalPlay),
            new("total_complete", user.totalComplete),
            new("soft_currency", user.totalSoftCurrency),
            new("hard_currency", user.totalHardCurrency),
        ];
        // The name follows the enum member, so renaming a member of IAPStatus renames the event
        // that is reported.
        string name = "iap_" + status.ToString().ToLowerInvariant();
        // For a Success of "a.b.coins" the last dot is at 3, the suffix is "coins", and the events
        // are iap_success and iap_success_coins. An id with no dot gives an empty suffix.
        string suffix = productId.LastIndexOf('.') is var dot and >= 0 ? productId[(dot + 1)..] : "";
        SendDirect(name, parameters);
        SendDirect($"{name}_{suffix}", parameters);
    }

    /// <summary>
    /// The value goes out with its sign unchanged; earning and spending are told apart by the event
    /// name alone.
    /// </summary>
    public static void LogEarnVirtualCurrency(
        int value, string currencyName, CurrencyType currencyType, string? fromSource, int levelNumber) =>
        LogCurrency("virtual_currency_earn", value, currencyName, currencyType, fromSource, levelNumber);

    public static void LogSpendVirtualCurrency(
        int value, string currencyName, CurrencyType currencyType, string? toDoSomething, int levelNumber) =>
        LogCurrency("virtual_currency_spend", value, currencyName, currencyType, toDoSomething, levelNumber);

    public static void LogLevelUp(
        int levelNumber,
        string? levelNameOrId,
        string characterNameOrId = "",
        string gameMode = "",
        int userLevel = 0) =>
        LogLevel("level_up", levelNumber, levelNameOrId, characterNameOrId, gameMode, userLevel);

    public static void LogLevelStart(
        int levelNumber,
        string? levelNameOrId,
        string characterNameOrId = "",
        string gameMode = "",
        int userLevel = 0) =>
        LogLevel("level_start", levelNumber, levelNameOrId, characterNameOrId, gameMode, userLevel);

    public static void LogLevelEnd(
        int levelNumber,
        string? levelNameOrId,
        string characterNameOrId = "",
        string gameMode = "",
        int userLevel = 0) =>
        LogLevel("level_end", levelNumber, levelNameOrId, characterNameOrId, gameMode, userLevel);

    /// <summary>For callers that build their own parameters, as the ads hub does for paid impressions.</summary>
    public static void SendDirect(string eventName, IReadOnlyList<Parameter> parameters)
    {
        // Guarded logs a failure of the send, but the parameters are built before this call, so a
        // failure in building them is not caught here.
        if (PassesGate())
            Guarded(analytics => analytics.Send(eventName, parameters));
    }

    /// <summary>
    /// The source of an earning and the purpose of a spending both arrive as item and share the
    /// item_name parameter.
    /// </summary>
    private static void LogCurrency(
        string eventName, int value, string name, CurrencyType type, string? item, int level) =>
        SendDirect(eventName,
        [
            new("value", value),
            new("virtual_currency_name", name.RegexToId()),
            new("currency_type", type.ToString().RegexToId()),
            new("item_name", item.RegexToId()),
            new("level", level),
        ]);

    private static void LogLevel(
        string eventName, int level, string? name, string character, string mode, int userLevel)
    {
        List<Parameter> parameters = [new("level", level), new("level_name", name.RegexToId())];
        // The optional values are left out rather than sent blank: 0, the default user level,
        // counts as not given, as do an empty character and mode.
        if (userLevel > 0)
            parameters.Add(new("user_level", userLevel));
        if (!string.IsNullOrEmpty(character))
            parameters.Add(new("character", character.RegexToId()));
        if (!string.IsNullOrEmpty(mode))
            parameters.Add(new("game_mode", mode.RegexToId()));
        SendDirect(eventName, parameters);
    }
}
