namespace Hangtime.Content.Props;

/// <summary>The sounds that props make by themselves: a knock when struck, a whoosh when a pad fires.</summary>
internal static class PropSounds
{
    /// <summary>A knock from the one source of a solid prop, louder the harder the hit.</summary>
    public static Component[] Knocks() =>
    [
        Nearby(null),
        new ImpactPlaySound
        {
            audioClips = [.. Enumerable.Range(1, 3).Select(size => Assets.Require<Sound>($"Sounds/sfx_impact_{size}"))],
        },
    ];

    /// <summary>One clip that the prop plays on its own source when a scene event asks.</summary>
    public static Component[] Plays(string clip) => [Nearby(Assets.Require<Sound>($"Sounds/{clip}")), new SoundFX()];

    private static SoundSource Nearby(Sound? clip) => new()
    {
        Sound = clip,
        Positioned = true,
        NearDistance = 4,
        FarDistance = 150,
    };
}
