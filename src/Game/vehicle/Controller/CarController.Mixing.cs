// How the car's sounds follow what it is doing.
public sealed partial class CarController
{
    public float minEngineSoundPitch = 0.75f;
    public float maxEngineSoundPitch = 1.75f;
    public float minEngineSoundVolume = 0.05f;
    public float maxEngineSoundVolume = 0.85f;
    public float idleEngineSoundVolume = 0.85f;

    /// <summary>The weights of the engine's three layers.</summary>
    public float lowRPM, medRPM, highRPM;

    private void EngineSounds()
    {
        // The high layer is the one that must exist; without it the other layers and the idle
        // sound are left alone too.
        if (_highLayer is null)
            return;

        float revs = RevShare, loudest = maxEngineSoundVolume * SoundManager.volume;
        // The layers cross over as the revs rise. Low, medium and high weigh 0.5, 0.25 and 0 at a
        // quarter of the revs, 0.625, 0.75 and 0 at half, and 0.25, 0.5 and 1 at full, before
        // loudest scales them.
        float low = revs >= 0.5f ? Scalar.Lerp(1, 0.25f, revs) : revs * 2;
        float medium = revs >= 0.5f ? Scalar.Lerp(1, 0.5f, revs) : Scalar.Lerp(-0.5f, 1, revs * 2);
        lowRPM = Scalar.Clamp01(low) * loudest;
        medRPM = Scalar.Clamp01(medium) * loudest;
        highRPM = Scalar.Clamp01(Scalar.Lerp(-1, 1, revs)) * loudest;

        float load = Scalar.Clamp(throttleInput, 0, SoundManager.volume);
        float pitch = engineRunning ? Scalar.Lerp(minEngineSoundPitch, maxEngineSoundPitch, revs) : 0;
        // With a single source this layer has to carry the whole engine, so its volume does not
        // follow the revs.
        _highLayer.Mix(audioType == AudioType.OneSource ? loudest : highRPM, load, pitch);
        _mediumLayer?.Mix(medRPM, load, pitch);
        _lowLayer?.Mix(lowRPM, load, pitch);
        if (_idleSound is null)
            return;

        _idleSound.Volume = engineRunning ? load * idleEngineSoundVolume * (1 - Scalar.Clamp01(revs)) : 0;
        _idleSound.Pitch = pitch;
        _idleSound.KeepPlaying(true);
    }

    private void TurboSound(float spool)
    {
        if (_turboSound is not { } turbo)
            return;

        turbo.Volume = Scalar.Lerp(turbo.Volume, spool, Clock.Delta * 5) * SoundManager.volume;
        // The pitch is drawn back into 2 to 3 before each move, so a low spool takes it just one
        // move below 2: with no spool and a step of 0.02 s it settles at 1.8.
        turbo.Pitch = Scalar.Lerp(Scalar.Clamp(turbo.Pitch, 2, 3), 2 * spool, Clock.Delta * 5);
    }

    private void BrakeSound()
    {
        if (_brakeSound is null)
            return;

        // The mean of the front pair as a share of brakeTorque: 2000 and 1000 against 2000 give
        // 0.75. At 25 rpm the wheel factor is 0.5, so the sound gets 0.375; a wheel turning
        // backward gives 0.
        float clamping = (FrontLeftPhysicsWheel.BrakeTorque + FrontRightPhysicsWheel.BrakeTorque) / (2 * brakeTorque);
        float rubbing = Scalar.Clamp01(clamping) * Scalar.Clamp01(FrontLeftPhysicsWheel.Rpm / 50);
        _brakeSound.Volume = direction == 1 ? SoundManager.volume * Settings.maxBrakeSoundVolume * rubbing : 0;
    }

    private void ReverseSound()
    {
        if (_reverseSound is null)
            return;

        // The same share sets volume and pitch: at speed 10 with a first gear of 40, both start
        // from 0.25.
        float whine = direction == -1 ? Scalar.Clamp01(speed / gears[0].maxSpeed) : 0;
        (_reverseSound.Volume, _reverseSound.Pitch) = (whine * SoundManager.volume, whine);
        _reverseSound.KeepPlaying(direction == -1);
    }

    private void NitroSound(bool boosting)
    {
        // The source is made at the first boost with effects on, so a car that does not boost has
        // none.
        if (boosting && useSoundFx)
            _nitroSound ??= NewNitroSource((5, 10));
        if (_nitroSound is null)
            return;

        // Set only as the sound starts, so a new master volume is heard from the next boost.
        if (boosting && !_nitroSound.IsPlaying)
            _nitroSound.Volume = 0.5f * SoundManager.volume;
        _nitroSound.KeepPlaying(boosting);
    }

    // One source serves every shift, since a new one each time would be all that a driving car allocates.
    private void GearShiftSound()
    {
        if (Settings.gearShiftingClips.Length == 0)
            return;

        // Made at the first shift and put in _sources with the car's other sounds.
        if (_gearShiftSound is null)
            _sources.Add(_gearShiftSound = NewSource("Gear Shifting AudioSource", null, gearSoundPosition, (1, 5)));
        _gearShiftSound.Volume = Settings.maxGearShiftingSoundVolume * SoundManager.volume;
        _gearShiftSound.PlayOnce(Variety.Pick(Settings.gearShiftingClips));
    }
}
