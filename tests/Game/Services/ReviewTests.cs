/*
 * The popups are built over booted managers, driven by clicks and simulated time, and judged by
 * reports, opened links or a request received on a local socket. The constructor puts up the
 * message panels and the review overlay that the tests reach through the static instances. The
 * store review is swapped through Services, so a test that needs a failing one sets it before
 * building its own second overlay.
 */
using System.Net;
using System.Net.Sockets;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Tests.Game;

/// <summary>The rating prompt after completed levels, the store's rating, and the feedback form.</summary>
public sealed class ReviewTests : GameTest
{
    public ReviewTests()
    {
        this.BootManagers(Fixtures.Hub());
        DataManager.GameConfig!.bundleVersion = int.MaxValue;
        this.AddMessagePanels();
        Kit.Overlay("Review", 20, ReviewPopups.Build()).With(new UIAnimManager()).Owner.Enter();
        RunFrames(2);
    }

    private static PopupReview Prompt => PopupReview.instance!;

    /// <summary>
    /// Three wins are enough alone; with two, 320 seconds of play prompt and 250 do not. Showing
    /// the prompt also raises WinToShow from 3 to 5, so the next one takes more wins.
    /// </summary>
    [GameTheory]
    [InlineData(3, 0, true)]
    [InlineData(2, 320, true)]
    [InlineData(2, 250, false)]
    public void ACompletedLevelPromptsAfterEnoughWinsOrPlayTime(int wins, long seconds, bool prompts)
    {
        // Completing the level counts one more win.
        (DataManager.UserData!.totalWin, DataManager.UserData.totalTimePlay) = (wins - 1, seconds);
        // The prompt is looked for only after Complete has given way to Main, so both changes of
        // state are needed, in this order.
        GameStateManager.CurrentState = GameState.Complete;
        GameStateManager.CurrentState = GameState.Main;
        RunFor(1);

        Assert.Equal((prompts, prompts ? 5 : 3), (Prompt.anim!.status == UIAnimStatus.IsShow, PopupReview.WinToShow));
    }

    [GameFact]
    public void RatingSurvivesThePromptHidingAndAsksTheStoreForStars()
    {
        Prompt.Show(null, null);
        RunFor(1);
        this.Click(Prompt.submitButton!);
        // This second gives the prompt time to hide; the star sheet must still be there
        // afterwards.
        RunFor(1);

        StarSheet stars = World.FindAll<StarSheet>().Single();
        Assert.True(stars.Owner.Active);
        // Index 4 is the fifth star, hence "stars":5 in the report.
        this.Click(stars.stars[4]);
        RunFor(0.5f);
        Assert.Contains(this.TakeReports("review"), report => report.StartsWith("rating {\"stars\":5}", StringComparison.Ordinal));
        Assert.True(PopupReview.IsRated);
    }

    [GameTheory]
    [InlineData(null, null)]
    [InlineData("https://store.example/details?id=", "https://store.example/details?id=org.hangtime.game")]
    public void AFailedStoreReviewOpensTheStorePageOnlyWhenTheSettingsNameOne(string? address, string? opened)
    {
        // With no address the file is not written, so the settings are read without a store page
        // and no link may open. With one, the game's id is appended to it.
        if (address is not null)
            File.WriteAllText(Path.Join(DataFolder, ProviderSettings.FileName), $$"""{ "storePageAddress": "{{address}}" }""");
        Services.Settings = ProviderSettings.Read(DataFolder);
        Services.Review = new LocalReview(new ReportFile(DataFolder), ServiceMode.Failing);
        Kit.Overlay("Second review", 21, ReviewPopups.Build()).Owner.Enter();
        RunFrames(2);
        var links = new List<string>();
        Device.LinkOpened += link => links.Add(link.ToString());

        Prompt.Show(null, null);
        RunFor(1);
        this.Click(Prompt.submitButton!);
        RunFor(1);

        Assert.Equal(opened is null ? [] : [opened], links);
        // The player counts as rated even though the store review failed.
        Assert.True(PopupReview.IsRated);
    }

    [GameFact]
    public void FeedbackGoesToTheNamedAddressOverHttpAndNowhereWithoutOne()
    {
        PopupFeedback form = PopupFeedback.instance!;
        var host = new Probe();
        Spawn(host);
        // Null means the callback has not run, so the assertion below also proves that it was
        // called with false.
        bool? sent = null;
        Routine unsent = host.Run(form.PostFeeback("The loops are great fun", "u1", "", ok => sent = ok));
        RunUntil(() => !unsent.IsRunning);
        Assert.False(sent);

        // Port 0 lets the system choose a free port, which can be read from LocalEndpoint only
        // once the listener has started.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Task<string> received = Task.Run(() => Answer(listener));
        // The doubled braces leave a literal {0} in the address; the path received below shows it
        // filled with hangtime-feedback.
        form.urlGoogleForm = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/forms/{{0}}/formResponse";
        Routine post = host.Run(form.PostFeeback("The loops are great fun", "u1", "", ok => sent = ok));
        // The answer takes real time, which the simulated clock does not wait for; on a busy machine, many seconds.
        RunUntil(() => !post.IsRunning || !SleptAMoment(), 120);
        listener.Stop();

        Assert.True(sent);
        Assert.StartsWith("POST /forms/hangtime-feedback/formResponse", received.Result);
        Assert.Contains("feedback=The+loops+are+great+fun", received.Result);
    }

    /// <summary>
    /// Returns true every time, so its negation never ends the wait; it only spends 5 ms of real
    /// time per check, letting the socket's thread get on while simulated time runs.
    /// </summary>
    private static bool SleptAMoment()
    {
        Thread.Sleep(5);
        return true;
    }

    private static string Answer(TcpListener listener)
    {
        using TcpClient client = listener.AcceptTcpClient();
        using NetworkStream stream = client.GetStream();
        var request = new System.Text.StringBuilder();
        var buffer = new byte[8192];
        // TCP may deliver the request in pieces, so reading goes on until the profile field has
        // arrived; the pause and the loop after it collect what trails behind.
        while (!request.ToString().Contains("profile=", StringComparison.Ordinal))
            request.Append(System.Text.Encoding.UTF8.GetString(buffer, 0, stream.Read(buffer)));
        Thread.Sleep(100);
        while (stream.DataAvailable)
            request.Append(System.Text.Encoding.UTF8.GetString(buffer, 0, stream.Read(buffer)));
        // An empty body with a stated length of 0 lets the client finish without waiting for more.
        stream.Write("HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8);
        return request.ToString();
    }
}
