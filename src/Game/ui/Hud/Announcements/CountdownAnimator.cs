/// <summary>
/// The countdown's graphic: each number slams in from large, holds and fades, with a ring that swells behind it and a
/// beep; the "Go" graphic, last, stays longer. It starts over, all hidden, each time its object is shown.
/// </summary>
public sealed class CountdownAnimator : Component
{
    private const float SlamSeconds = 0.24f;
    private const float SlamFromScale = 2.6f;
    private const float LeaveSeconds = 0.16f;
    private const float BurstSeconds = 0.55f;

    /// <summary>The numbers and, last, the "Go" graphic.</summary>
    public List<Graphic> steps = [];

    /// <summary>A ring behind the numbers.</summary>
    public Graphic? burst;

    public Sound? beep;
    public Sound? goBeep;

    /// <summary>Whether it counts on by itself once shown, rather than waiting to be told each step.</summary>
    public bool playsByItself;

    /// <summary>How long a number stays.</summary>
    public float stepSeconds = 1;

    /// <summary>How long "Go" stays.</summary>
    public float goSeconds = 1.2f;

    private int _shown = -1;
    private float _age;

    /// <summary>The step on show, or −1.</summary>
    public int Shown => _shown;

    private bool IsGo => _shown == steps.Count - 1;

    /// <summary>Brings a step in, and puts away the one before.</summary>
    public void Show(int index)
    {
        if (index < 0 || index >= steps.Count)
            return;

        (_shown, _age) = (index, 0);
        if ((IsGo ? goBeep : beep) is { } sound)
            SoundManager.PlayClip(sound);
        Draw();
    }

    public void SetTrigger(string name)
    {
        if (name == UICountdown.GoTrigger)
            Show(steps.Count - 1);
    }

    protected override void OnEnable()
    {
        (_shown, _age) = (-1, 0);
        if (playsByItself)
            Show(0);
        Draw();
    }

    protected override void OnLateFrame()
    {
        if (_shown < 0)
            return;

        _age += Clock.Delta;
        if (playsByItself && !IsGo && _age >= stepSeconds)
            Show(_shown + 1);
        Draw();
    }

    private void Draw()
    {
        for (int i = 0; i < steps.Count; i++)
        {
            if (i != _shown)
                steps[i].Alpha = 0;
        }

        if (_shown >= 0)
            Pop(steps[_shown], IsGo ? goSeconds : stepSeconds);
        if (burst is not null && _shown >= 0)
        {
            burst.Color = steps[_shown].Color;
            Swell(burst);
        }
        else if (burst is not null)
        {
            burst.Alpha = 0;
        }
    }

    // A slam that overshoots and settles, a slow creep toward the viewer, and a snap away to nothing. Fading would let
    // the outline show through the face.
    private void Pop(Graphic graphic, float stays)
    {
        float slam = Scalar.Clamp01(_age / SlamSeconds);
        float leave = Scalar.Clamp01((_age - (stays - LeaveSeconds)) / LeaveSeconds);
        float scale = (float.Lerp(SlamFromScale, 1, Ease.OutBack.At(slam)) + 0.05f * _age) * (1 - Ease.InBack.At(leave));
        graphic.Alpha = leave >= 1 ? 0 : Scalar.Clamp01(slam * 4);
        graphic.Transform.LocalScale = new Vector3(MathF.Max(scale, 0.001f));
    }

    private void Swell(Graphic ring)
    {
        float grown = Scalar.Clamp01((_age - SlamSeconds * 0.5f) / BurstSeconds);
        ring.Alpha = grown is > 0 and < 1 ? 0.85f * (1 - Ease.OutQuad.At(grown)) : 0;
        ring.Transform.LocalScale = new Vector3(0.7f + 1.5f * Ease.OutCubic.At(grown));
    }
}
