// What a sliding tyre leaves behind: marks, smoke and noise.
public sealed partial class VehicleWheel
{
    private const float PlayerEmissionRate = 5;
    private const float OpponentEmissionRate = 0.5f;

    public bool drawSkid = true;
    public int lastSkidmark = Skidmarks.None;

    /// <summary>The slip that is seen and heard: smoothed, and swollen by a boost or a burn-out.</summary>
    public float totalSlip;

    public SoundSource? audioSource;
    public Sound? audioClip;
    public float audioVolume = 1;

    // One for each ground material.
    private ParticleEmitter?[] _groundParticles = [];

    private void SetUpSkidEffects()
    {
        audioSource = carController.NewLoop("Skid Sound AudioSource", audioClip, Transform.LocalPosition, (5, 50));
        if (!Settings.dontUseAnyParticleEffects)
            _groundParticles = Array.ConvertAll(GroundMaterials.Instance.frictions, NewGroundParticles);
    }

    private ParticleEmitter? NewGroundParticles(GroundMaterials.Friction ground)
    {
        if (ground.groundParticles?.Copy(Transform) is not { } particles)
            return null;

        particles.Transform.LocalPosition -= Vector3.Up * wheelCollider.Radius;
        particles.PerSecond = carController.isPlayer ? PlayerEmissionRate : OpponentEmissionRate;
        particles.PerMetre *= particles.PerSecond / PlayerEmissionRate;
        particles.Emitting = false;
        return particles;
    }

    private void SkidEffects()
    {
        FollowSlip(carController);

        // The total is the mean of two slips, so a slide in one direction alone reaches the ground's limit at half.
        float skid = isGrounded ? Scalar.Fraction(friction.slip / 2, friction.slip * 2, totalSlip) : 0;
        DrawSkid(skid);
        SkidSound(skid);
        for (int ground = 0; ground < _groundParticles.Length; ground++)
            _groundParticles[ground]?.Emitting = ground == groundIndex && skid > 0.4f;
    }

    private void FollowSlip(CarController car)
    {
        if (car.isActiveNos && car.NoS > 0)
            totalSlip += 0.1f * car.NoS;
        if (MathF.Max(car.brakeInput, car.handbrakeInput) > 0.25f && car.throttleInput > 0.251f)
            totalSlip += 0.1f * car.throttleInput;

        float slip = (MathF.Abs(wheelSlipAmountForward) + MathF.Abs(wheelSlipAmountSideways)) / 2;
        totalSlip = Scalar.Lerp(totalSlip, slip, Clock.Delta * 10);
    }

    // Marks lie in the world, so on anything that moves they would be left hanging in the air. With nobody watching none
    // is laid, and one begins afresh once somebody does.
    private void DrawSkid(float strength) =>
        lastSkidmark = drawSkid && strength > 0 && !Display.Unseen && wheelHit.Collider?.Body is null
            && SkidmarksManager.Instance.On(groundIndex) is { } marks
            ? marks.Extend(lastSkidmark, wheelHit.Point, wheelHit.Normal, wheelWidth, strength)
            : Skidmarks.None;

    private void SkidSound(float strength)
    {
        if (audioSource is null)
            return;

        if (strength > 0)
            audioSource.Sound = audioClip = friction.groundSound;
        float volume = strength * friction.volume * audioVolume * SoundManager.volume;
        audioSource.Volume = Scalar.StepToward(audioSource.Volume, volume, Clock.Delta * 3);
        audioSource.Pitch = Scalar.Lerp(0.85f, 1.1f, carController.speed / 150) + 0.02f * Side;
        audioSource.KeepPlaying(audioSource.Volume > 0);
    }
}
