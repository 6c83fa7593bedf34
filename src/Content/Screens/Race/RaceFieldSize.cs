namespace Hangtime.Content.Screens;

/// <summary>Writes how many race, after the player's place: "/6".</summary>
public sealed class RaceFieldSize : Component
{
    public Label? text;

    private int _shown = -1;

    protected override void OnFrame()
    {
        int count = RacingManager.vehiclesCount;
        if (count == _shown || text is null)
            return;

        _shown = count;
        text.Write(count, "0", before: "/");
    }
}
