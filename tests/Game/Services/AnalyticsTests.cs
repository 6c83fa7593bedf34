/*
 * Checks what reaches analytics: how names and values are cleaned, which events the changes of
 * user data and game state send, and what is dropped before the service is ready or in debug mode.
 * The tests call FirebaseManager or change the data and the state, then collect the reports with
 * TakeReports, which also empties them, so each check sees only what was sent since the last one.
 */
using System.Globalization;
using Hangtime.Content.Scenes;
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

public class AnalyticsTests : GameTest
{
    [GameTheory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void NamesAndValuesArriveAlikeInEveryCulture(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        // Makes sure the culture is really in force: Turkish and German write 1,5 where English
        // writes 1.5. Without that the test would pass without testing anything.
        Assert.Equal(culture != "en-US", 1.5.ToString(CultureInfo.CurrentCulture) == "1,5");
        this.BootManagers(Hub());

        // Covers each kind of value: null is left out, numbers stay numbers, while NaN, the flag
        // and the decimal become text. Text is put in lower case, has its space and hyphen turned
        // into underscores and is cut to 40 characters.
        FirebaseManager.LogEvent("LoadInterstitial", new()
        {
            ["itemId"] = "BIG Prize-1",
            ["absent"] = null,
            ["share"] = 0.25f,
            ["odd"] = double.NaN,
            ["count"] = 1234567,
            ["flag"] = true,
            ["money"] = 1.5m,
            ["empty"] = "",
            ["long"] = new string('X', 45),
        });
        FirebaseManager.LogEvent("iau_check_DeveloperTriggeredUpdateInProgress");
        FirebaseManager.LogLevelStart(3, "Canyon I", gameMode: "Trial", userLevel: 2);
        // A raw literal cannot start with a quote right after its opening quotes, so the second
        // part starts with a space that Trim takes away.
        Assert.Equal(
            [
                """loadinterstitial {"itemid":"big_prize_1","share":0.25,"odd":"NaN","count":1234567,"flag":"True","""
                + $$""" "money":"1.5","empty":"","long":"{{new string('x', 40)}}"}""".Trim(),
                "iau_check_developertriggeredupda {}",
                """level_start {"level":3,"level_name":"canyon_i","user_level":2,"game_mode":"trial"}""",
            ],
            this.TakeReports());

        (User.isVIP, User.totalSoftCurrency) = (true, 1500);
        (User.isVIP, User.totalSoftCurrency) = (true, 60);
        // Setting VIP to true again sends nothing, since the value did not change. The first
        // balance is 1500 earned; going down to 60 is 1500 - 60 = 1440 spent. The amount moved is
        // reported before the new balance.
        Assert.Equal(
            [
                """is_vip {"value":"True"}""",
                """soft_currency_earn {"value":"1500"}""",
                """soft_currency {"value":"1500"}""",
                """soft_currency_spend {"value":"1440"}""",
                """soft_currency {"value":"60"}""",
            ],
            this.TakeReports("property"));

        FirebaseManager.LogIAP("org.hangtime.Coins_1", IAPStatus.Failed, "1,99", "EUR");
        const string Purchase =
            """{"product_id":"org.hangtime.Coins_1","localized_price":"1,99","iso_currency_code":"EUR","""
            + "\"total_play\":0,\"total_complete\":0,\"soft_currency\":60,\"hard_currency\":0}";
        // A purchase sends two events with the same content, the second named after the last part
        // of the product id. The id and price keep their case and comma, unlike the values of
        // custom events.
        Assert.Equal([$"iap_failed {Purchase}", $"iap_failed_Coins_1 {Purchase}"], this.TakeReports());
    }

    [GameTheory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void EveryChangeOfStateReportsTheLevelAndBooksWholeSecondsOfPlay(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        this.BootManagers(Hub());
        Stages.currentLevel = Level("ramp2");
        Spawn(new GameStatsBase());
        GameStateManager.CurrentState = GameState.Ready;
        GameStateManager.CurrentState = GameState.Play;
        RunFor(2.5f);
        // Throws away the reports of Ready and Play, so that the list below holds only what
        // Complete sends.
        this.TakeReports();

        GameStateManager.CurrentState = GameState.Complete;

        const string Statistics =
            """{"stage":1,"level":4,"levelid":"ramp2","totalplay":1,"totalwin":1,"totalcomplete":1,"""
            + "\"totalgameover\":0,\"gamestage\":\"complete\",\"totalvehicle\":1}";
        Assert.Equal(
            [
                """level_up {"level":1,"level_name":"masarati"}""",
                $"level_complete {Statistics}",
                $"gamestate_complete_megaramp {Statistics}",
            ],
            this.TakeReports());
        // Of the 2.5 seconds played only the 2 whole ones are booked.
        Assert.Equal(2, User.totalTimePlay);

        // The clock now stands before the last change of state, so the time passed is negative and
        // must not be taken off the total.
        Clock.Date = Clock.Date.AddSeconds(-1.5);
        GameStateManager.CurrentState = GameState.Init;
        Assert.StartsWith("level_init {", this.TakeReports()[0]);
        Assert.True(User.totalTimePlay == 2, "A clock put back takes no time away.");
    }

    [GameFact]
    public void WhatIsSentBeforeAnalyticsIsReadyIsDroppedWithAWarning()
    {
        FirebaseManager.LogEvent("first");
        World.ActiveScene.Add(Managers.Build());
        // The manager now exists but is still starting, so the second event is refused for a
        // different reason than the first, which found no manager.
        Routine start = FirebaseManager.instance!.Run(FirebaseManager.DoStartAnalytics(timeOut: 1));
        FirebaseManager.LogEvent("second");
        Assert.Equal(["Firebase NULL", "Firebase AnalyticStatus: Initialing second"], Logged(LogLevel.Warning));

        RunUntil(() => !start.IsRunning);
        FirebaseManager.LogEvent("third");
        // Only the third event arrives, so the earlier two were dropped and not kept for later.
        Assert.Equal(["third {}"], this.TakeReports());

        FirebaseManager.LogException(new InvalidOperationException("survived"));
        // The exception was never thrown and so has no stack trace, which is reported as empty
        // text.
        Assert.Equal(["""InvalidOperationException {"message":"survived","stack":""}"""], this.TakeReports("failure"));

        FirebaseManager.LogStatus();
        Assert.Contains("\"totalCarRace\":6", Logged(LogLevel.Info)[^1]);
    }

    [GameFact]
    public void DebugModeSilencesOnlyTheCustomEvents()
    {
        this.BootManagers();
        DebugMode.IsOn = true;

        FirebaseManager.LogEvent("UpgradeClick");
        FirebaseManager.LogLevelUp(1, "car");

        // Only the level report comes through; the custom event sent before it is missing.
        Assert.StartsWith("level_up", Assert.Single(this.TakeReports()));
    }
}
