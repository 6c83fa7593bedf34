namespace Hangtime.Engine.Audio;

/// <summary>
/// The audible side of a <see cref="Voice"/>. It has a cursor of its own, which never jumps, and glides to the gains
/// and the pitch that it is given, so that nothing the game does can click.
/// </summary>
internal sealed class Channel
{
    private const float Silence = 1e-4f;
    private const float BlockSeconds = (float)Mixdown.BlockLength / Sound.SampleRate;

    // Slower than this a clip is only a wandering offset, so it is faded out.
    private const float LowestPitch = 0.1f;

    // Pitch comes in steps of 0.02 s, which must melt into one sweep; gain may be quicker, so that a stop feels prompt.
    private static readonly float GainGlide = Scalar.Approach(120, BlockSeconds);
    private static readonly float PitchGlide = Scalar.Approach(45, BlockSeconds);

    private float[] _left = [];
    private float[] _right = [];
    private double _cursor;
    private Vector2 _gains;
    private Vector2 _wantedGains;
    private float _pitch;
    private float _wantedPitch;
    private bool _loops;
    private bool _held;
    private bool _released;
    private Tone _leftTone;
    private Tone _rightTone;

    private bool IsSilent => !IsAudible(_gains) && !IsAudible(_wantedGains);

    private bool HasRunOut => !_loops && _cursor >= _left.Length;

    public static bool IsAudible(Vector2 gains) => gains.X + gains.Y > Silence;

    public void Open(Voice voice)
    {
        (_left, _right) = voice.Sound.Samples;
        _cursor = voice.Playhead * Sound.SampleRate;
        _pitch = voice.Source.Pitch;
        (_released, _leftTone, _rightTone) = (false, default, default);

        // The start of an effect keeps its attack. Anywhere else the wave is in mid-swing and has to be faded in.
        _gains = _cursor == 0 && !voice.Loops ? voice.Gains : Vector2.Zero;
    }

    public void Follow(Voice voice)
    {
        (_wantedPitch, _loops, _held) = (voice.Source.Pitch, voice.Loops, voice.IsHeld);
        _wantedGains = voice.Gains * Scalar.Clamp01(_wantedPitch / LowestPitch);
        _leftTone.Follow(voice.Source);
        _rightTone.Follow(voice.Source);
    }

    /// <param name="playOut">
    /// For a voice that ran out. One long frame can take the clock past a short sound of which little has been heard.
    /// </param>
    public void Release(bool playOut)
    {
        _released = true;
        if (!playOut)
            _wantedGains = Vector2.Zero;
    }

    /// <summary>Lets go of the samples if the voice has gone and nothing more will be heard of it.</summary>
    public bool TryClose()
    {
        if (!_released || !(IsSilent || HasRunOut))
            return false;

        (_left, _right) = ([], []);
        return true;
    }

    public void AddTo(Span<Vector2> block)
    {
        if (HasRunOut || (_held && IsSilent))
            return;

        _pitch += (_wantedPitch - _pitch) * PitchGlide;
        if (MathF.Abs(_wantedPitch - _pitch) < 1e-5f)
            _pitch = _wantedPitch;

        // A silent channel keeps moving, so that layers which began together are still in step when it comes back.
        if (!IsSilent)
            Render(block);
        _cursor += (double)_pitch * block.Length;
        if (_loops)
            _cursor %= _left.Length;
    }

    private void Render(Span<Vector2> block)
    {
        Vector2 slope = (_wantedGains - _gains) * (GainGlide / block.Length);
        for (int i = 0; i < block.Length; i++)
        {
            double at = _cursor + (double)_pitch * i;
            float left = _leftTone.Shape(SampleAt(_left, at));
            float right = _left == _right ? left : _rightTone.Shape(SampleAt(_right, at));
            _gains += slope;
            block[i] += new Vector2(left, right) * _gains;
        }
    }

    // A Catmull-Rom spline through four samples: straight lines would dull and roughen whatever is re-pitched.
    private float SampleAt(float[] samples, double at)
    {
        int index = (int)at;
        float t = (float)(at - index);
        float a = Tap(samples, index - 1), b = Tap(samples, index);
        float c = Tap(samples, index + 1), d = Tap(samples, index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float Tap(float[] samples, int index) =>
        (uint)index < (uint)samples.Length ? samples[index]
        : _loops ? samples[(index + samples.Length) % samples.Length]
        : 0;

    /// <summary>A source's two filters, for one side.</summary>
    private struct Tone
    {
        private Cutoff? _lowCutoff;
        private Cutoff? _highCutoff;
        private Filter _lowPass;
        private Filter _highPass;

        public void Follow(SoundSource source)
        {
            if (source.LowPass is { } low && low != _lowCutoff)
                _lowPass.Tune(low.Hertz, low.Resonance);
            if (source.HighPass is { } high && high != _highCutoff)
                _highPass.Tune(high.Hertz, high.Resonance);
            (_lowCutoff, _highCutoff) = (source.LowPass, source.HighPass);
        }

        public float Shape(float sample)
        {
            if (_lowCutoff.HasValue)
                sample = _lowPass.LowPass(sample);
            return _highCutoff.HasValue ? _highPass.HighPass(sample) : sample;
        }
    }
}
