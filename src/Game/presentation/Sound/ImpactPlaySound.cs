/// <summary>Something that knocks when it is hit hard enough: the harder the hit, the louder.</summary>
public sealed class ImpactPlaySound : Component
{
    // The impulse of a hit that is heard at full volume.
    private const float LoudestImpulse = 500;

    private static readonly Rng Chance = new(500);

    /// <summary>Hits at or below this impulse make no sound.</summary>
    public float impulseActive = 100;

    /// <summary>Taken from the object itself when none is given.</summary>
    public SoundSource? audioOnCollision;

    public Sound[] audioClips = [];

    protected override void OnCreate() => audioOnCollision ??= Owner.Get<SoundSource>();

    protected override void OnContactBegin(in Contact contact) => Knock(contact.Impulse.Length());

    /// <summary>Sounds a hit of this impulse.</summary>
    public void Knock(float impulse)
    {
        if (impulse <= impulseActive || audioOnCollision.IfAlive() is not { IsPlaying: false } source
            || audioClips.Length == 0)
        {
            return;
        }

        source.Sound = Chance.Pick(audioClips);
        source.Pitch = Chance.Between(0.5f, 1.5f);
        source.Volume = MathF.Min(impulse / LoudestImpulse, 1) * SoundManager.volume;
        source.Loops = false;
        source.Play();
    }
}
