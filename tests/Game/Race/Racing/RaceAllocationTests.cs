namespace Hangtime.Tests.Game.Race;

public sealed class RaceAllocationTests : RacerGround
{
    [GameFact]
    public void ARunningRaceAllocatesNothing()
    {
        PlayerControllerBase player = Racer(bot: false);
        player.Owner.Add(new PlayerInputController());
        PlayerControllerBase[] rivals = [Racer(bot: true, vehicle: 1, x: 6), Racer(bot: true, vehicle: 2, x: -6)];
        Player.RegisterValueUpdateListener(PlayerStatisticsId.SPEED, _ => { });
        GameStateManager.Play();
        player.Run();
        Array.ForEach(rivals, rival => rival.Run());
        Board.isRun = true;
        foreach (PlayerControllerBase rival in rivals)
            rival.carController!.inputs.throttleInput = 1;

        // The cars' own first moves fill their caches. A table that grows once may still fall in one span; a cost paid
        // every frame shows in both.
        RunFor(1);
        BytesAllocatedIn(120);
        Assert.Equal(0, Math.Min(BytesAllocatedIn(120), BytesAllocatedIn(120)));
    }
}
