using Hangtime.Content.Effects;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The cash and token counters of the garage, which count up as coins fly into them, and the button that pays cash
/// for a watched video.
/// </summary>
public static class Purse
{
    public static RowLayout Build()
    {
        ParticleEmitter coins = Coins(out ParticleLockAt cashCoins);
        ParticleEmitter tokens = Coins(out ParticleLockAt tokenCoins);
        Button cash = Counter(Icons.Coin, out Label cashLabel).Named("Cash");
        Button token = Counter(Icons.Token, out Label tokenLabel).Named("Tokens");
        Button watch = SecondaryButton("+0", Icons.Play, height: Theme.FieldHeight).Named("Watch for cash");
        var earn = new ButtonWatchAdToGetCurrency { button = watch, rewardLabel = watch.Caption, placement = "garage_cash" };
        watch.With(earn);
        watch.Caption.Owner.Parent!.Holding(Icon(Icons.Coin, 22).Owner);

        // The button itself holds only the video and the sum it pays, which says nothing to a new player.
        Label says = Caption("Watch a video for cash", 13).Colored(Theme.Muted).Pinned(Anchor.Bottom, 0, -4);
        says.Rect.Pivot = Anchor.Top;
        watch.Holding(says);
        var counters = new PurseCounters
        {
            softLabel = cashLabel,
            hardLabel = tokenLabel,
            softParticle = cashCoins,
            hardParticle = tokenCoins,
            softTarget = cash.Transform,
            hardTarget = token.Transform,
            softButton = cash,
            hardButton = token,
        };
        RowLayout row = Row(watch, cash, token).Spaced(10).Named("Purse").With(counters);
        row.Owner.Holding(
            new SceneObject("Cash coins", coins, cashCoins).Turned(pitch: -90),
            new SceneObject("Token coins", tokens, tokenCoins).Turned(pitch: -90));
        return row;
    }

    /// <summary>A balance, which opens the shop when tapped.</summary>
    private static Button Counter(Sprite icon, out Label label) =>
        Strip(Icon(icon, 30), Number("0", 28).As(out label)).Spaced(Theme.Gap).Padded(new Insets(18, 0)).Sized(height: 50)
            .Owner.Add(new Button());

    /// <summary>A burst that rises from where the cash came from and homes in on its counter.</summary>
    private static ParticleEmitter Coins(out ParticleLockAt homing)
    {
        homing = new ParticleLockAt { lockAtTime = 0.7f, deltaAngle = 0, drift = 14 };
        return new ParticleEmitter(EffectLooks.Coin)
        {
            Loops = false,
            PlaysWhenEnabled = false,
            Emitting = true,
            Bursts = [new Burst(0, 12)],
            Spread = 70,
            Speed = (260, 420),
            Drag = 2,
            Lifetime = (0.9f, 1.1f),
            Size = (20, 28),
            Rotation = (0, 360),
            Spin = (-300, 300),
            InRealTime = true,
        };
    }
}
