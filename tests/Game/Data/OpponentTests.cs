/*
 * Checks the made-up racers and the lookup of the player's country. Racers are drawn through
 * static calls that need no manager. For the lookup, a small local server plays both web services:
 * it answers "/" with the echoed address and other paths with a fixed location, and records each
 * path. LookUp runs the request on the manager and steps frames until the answer arrives.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hangtime.Tests.Game;

public class OpponentTests : GameTest
{
    [GameFact]
    public void ADrawHasDistinctNamesUnderTheirOwnFlagsEvenWithoutAManagerInTheScene()
    {
        List<FakePlayerBase> field = FakePlayerDataManager.GetFakePlayerList(30);

        Assert.Equal(30, field.DistinctBy(racer => racer.name).Count());
        Assert.All(
            field.Where(racer => racer.countryCode != ""),
            racer => Assert.Equal(racer.countryCode, racer.avatar!.Name));
        // Racers without a country must not share an avatar; the others wear the flag named after
        // their code.
        Assert.Distinct(field.Where(racer => racer.countryCode == "").Select(racer => racer.avatar!));
        Assert.StartsWith("chequered", FakePlayerDataManager.GetFlagCountry("FR").Name);
    }

    [GameFact]
    public void WithoutAListOfNamesTheGeneratedOnesGoAsFarAsTheyCan()
    {
        Assets.Register(FakePlayerDataManager.NamesPath, () => "");

        // With an empty name list the generator yields 19 of the 21 asked for, and two exceptions
        // are logged, which must be taken here.
        Assert.Equal(19, FakePlayerDataManager.GetFakePlayerList(21).Count);
        Assert.Equal(2, TakeExceptions().Count);
    }

    /// <summary>
    /// A null path means the second request must not be made. A trailing newline is trimmed off a
    /// good address. "404" is refused although .NET's parser would read it as 0.0.1.148.
    /// </summary>
    [GameTheory]
    [InlineData("203.0.113.9\n", "/json/203.0.113.9")]
    [InlineData("2001:db8::1", "/json/2001:db8::1")]
    [InlineData("../admin?x=1", null)]
    [InlineData("fe80::1%/../admin", null)]
    [InlineData("404", null)]
    public void TheLocationIsAskedForOnlyWithARealAddress(string echo, string? expectedPath)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        ConcurrentQueue<string> asked = [];
        _ = Task.Run(() => Serve(server, asked, echo));
        this.BootManagers();
        FakePlayerDataManager manager = World.Find<FakePlayerDataManager>()!;
        manager.ipServiceAddress = manager.geoServiceAddress = $"http://{server.LocalEndpoint}";

        FakePlayerData found = LookUp(manager);

        Assert.Equal(expectedPath is null ? ["/"] : ["/", expectedPath], asked);
        Assert.Equal(expectedPath is null ? ("", "") : ("india", "in"), (found.country, found.countryCode));
    }

    [GameFact]
    public void NothingIsAskedWhileNoServiceIsSet()
    {
        this.BootManagers();

        Assert.Equal("", LookUp(World.Find<FakePlayerDataManager>()!).ipAddress);
        Assert.Equal(["ipToGeoLocation: Error: '' is not a web address."], Logged(LogLevel.Error));
    }

    private static async Task Serve(TcpListener server, ConcurrentQueue<string> asked, string echo)
    {
        while (true)
        {
            using TcpClient client = await server.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            string path = request.ReadLine()!.Split(' ')[1];
            // The headers are read up to the blank line, so that closing the connection with
            // unread input does not reset it.
            while (request.ReadLine() is { Length: > 0 }) { }

            // The path is recorded before the reply is sent, so it is in the queue by the time the
            // caller has its answer.
            asked.Enqueue(path);
            string body = path == "/" ? echo : """{"country":"India","countryCode":"IN","lat":20.5,"as":"x"}""";
            // No length is sent: the body ends when the client is disposed at the end of the
            // loop's turn.
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.0 200 OK\r\n\r\n{body}"));
        }
    }

    private FakePlayerData LookUp(Component host)
    {
        FakePlayerData? found = null;
        host.Run(FakePlayerDataManager.DOGetPlayerLocation(player => found = player, timeOut: 30));

        // The requests take real time, which the simulated clock knows nothing of.
        SpinWait.SpinUntil(() => { RunFrames(); return found is not null; }, TimeSpan.FromMinutes(1));
        // If the minute runs out, found is still null and this check fails the test.
        return Assert.IsType<FakePlayerData>(found);
    }
}
