public sealed partial class CarController
{
    private const float FullBoostStrength = 1.1f;
    private const float LeastForSoftBoost = 5;

    public bool useNOS;

    /// <summary>The nitro energy in the tank.</summary>
    public float NoS = 100;

    public float maxNoS = 100;

    /// <summary>Energy spent in each second of a boost.</summary>
    public float NoSConsumption = 25;

    public float NoSRegenerateBaseSpeed = 2;
    public float NoSRegenerateBaseSpeedScale = 1;

    /// <summary>Off, one press spends a whole tank.</summary>
    public bool holdToActive = true;

    /// <summary>What a boost adds to the top speed, and also how hard it pushes.</summary>
    public float NitroTopSpeedBonus = 40;

    public float nitroSpeedMulti = 1;

    /// <summary>Scales the top speed of a boost, to hold a computer car back.</summary>
    public float maxSpeedMulti = 1;

    /// <summary>The boost is the gentler kind that a pick-up starts.</summary>
    public bool softActive;

    private bool _boostPressIsUnseen;

    /// <summary>Ending a boost also empties the tank.</summary>
    public bool isActiveNos
    {
        get;
        set
        {
            field = value;
            if (!value)
                (softActive, NoS) = (false, 0);
        }
    }

    /// <summary>In metres a second.</summary>
    public float NoSTopSpeed { get; private set; }

    public void AddNosEnergy(float energy) => NoS += energy;

    public void ClickToActiveNOS()
    {
        if (!isActiveNos || softActive)
            (softActive, nitroSpeedMulti, isActiveNos, NoS) = (false, FullBoostStrength, true, maxNoS);
    }

    public void ClickToActiveSoftNOS()
    {
        if (NoS > LeastForSoftBoost && !isActiveNos)
            (softActive, nitroSpeedMulti, isActiveNos) = (true, 1, true);
    }

    public void HoldToActiveNOS()
    {
        if (NoS > 0)
            isActiveNos = true;
    }

    public void StopNOS() => isActiveNos = false;

    // Most frames of a fast display have no physics step, so a press shorter than a step is kept for the next one.
    private void CatchBoostPress() => _boostPressIsUnseen |= inputs.boostInput > 0 && Clock.Delta > 0;

    private void ReadBoost()
    {
        boostInput = MathF.Max(inputs.boostInput, _boostPressIsUnseen ? 1 : 0);
        _boostPressIsUnseen = false;
    }

    private void FollowBoostInput()
    {
        if (boostInput > 0)
            ActiveNOS();
        else if (holdToActive)
            StopNOS();
    }

    private void ActiveNOS()
    {
        if (holdToActive)
            HoldToActiveNOS();
        else
            ClickToActiveNOS();
    }

    private void NOS()
    {
        if (!useNOS)
            return;

        NitroSound(isActiveNos);
        if (isActiveNos)
            Boost();
        else if (NoS < maxNoS)
            NoS += NoSRegenerateBaseSpeed * Clock.Delta * NoSRegenerateBaseSpeedScale;

        if (!canControl)
            StopNOS();
    }

    private void Boost()
    {
        if (NoS <= 0)
            StopNOS();
        NoS -= NoSConsumption * Clock.Delta;

        float bonus = NitroTopSpeedBonus * nitroSpeedMulti;
        NoSTopSpeed = maxSpeedMulti * (maxspeed + bonus) / 3.6f;

        // Half way between the nose and the horizon, so that a boost in the air is no rocket.
        Vector3 thrust = (Transform.Forward + Vector3.Cross(Transform.Right, Vector3.Up)).Unit;
        rigid.Push(thrust * bonus * 0.25f * (softActive ? 1 : 2), ForceKind.Acceleration);
        if (rigid.Velocity.Length() > NoSTopSpeed)
            rigid.Velocity = rigid.Velocity.Limited(NoSTopSpeed);
    }
}
