/// <summary>Costs a racer hit points. The player's car also shakes and slows the game for a moment; a computer's does not.</summary>
public sealed class DamageDealer : Component
{
    public int damage = 1;
    public int vibrationLevel;

    public void DoHit(PlayerControllerBase? player)
    {
        if (player is null)
            return;

        bool felt = player.statistics.id != 0;
        player.DoTakeDamage(damage, felt ? vibrationLevel : 0, 3, felt ? 2 : -1);
    }
}
