public sealed partial class CarDeco
{
    private static readonly Rng Blast = new(0);

    // A hair short of unit scale is still a wheel in place.
    private const float InPlace = 1e-10f;

    public enum DamageActionCondition
    {
        Smaller = 1,
        Equals = 2,
        Bigger = 3,
    }

    public void OnHPPercentChanged(float percent)
    {
        foreach (OnHPPercentAction threshold in TakeDamageActions)
        {
            bool fires = threshold.condition switch
            {
                -1 => true,
                (int)DamageActionCondition.Smaller => percent < threshold.conditionValue,
                (int)DamageActionCondition.Equals => percent == threshold.conditionValue,
                (int)DamageActionCondition.Bigger => percent > threshold.conditionValue,
                _ => false,
            };
            if (fires)
                threshold.action?.Invoke(percent);
        }
    }

    /// <summary>The wreck: a blast, the wheels that are left fly off and the body is thrown.</summary>
    public void Explosion(float force, int vibrationLevel)
    {
        Vector3 at = Transform.Position;
        FxManager.PlayExplosionFx(at.X, at.Y + 1, at.Z, Transform, 3);
        SoundManager.Play("efx_explosion_0" + Blast.Whole(1, 4));
        VibrationManager.Vibrate(vibrationLevel);
        if (carController is { } car)
        {
            foreach (VehicleWheel wheel in car.allWheelColliders)
            {
                if (Vector3.DistanceSquared(wheel.Transform.LocalScale, Vector3.One) < InPlace)
                    car.damage.DetachWheel(wheel);
            }
        }

        body?.Blast(force, new Vector3(at.X - Blast.Between(-0.25f, 0.25f), at.Y - 0.5f, at.Z), 10);
    }

    protected override void OnLateFrame() => UpdateEffects();

    private void UpdateEffects()
    {
        if (playerController?.statistics is not { } statistics || statistics.hp == currentHp || statistics.maxHp <= 0)
            return;

        currentHp = statistics.hp;
        float share = (float)statistics.hp / statistics.maxHp;
        foreach (SmokeFX smoke in smokes)
            smoke.Show(share);

        paintDatasListener?.SetRusty(1 - share, force: true);
        wheelDatasListener?.SetRusty(1 - share, force: true);
        if (!playerController.isBot)
            VibrationManager.Vibrate(1);
    }

    /// <summary>An emitter of smoke or flame that grows as the hit points run out.</summary>
    public sealed class SmokeFX
    {
        public ParticleEmitter? particleSystem;

        /// <summary>The share of hit points below which it starts.</summary>
        public float startPercent = 0.3f;

        /// <summary>Particles a second, and a metre, at no hit points.</summary>
        public int maxRateOverLifeTime = 60;

        public bool isInit;

        public void Init() => isInit = particleSystem is not null;

        public void Show(float share)
        {
            if (!isInit || particleSystem is null)
                return;

            float rate = share <= startPercent ? (startPercent - share) * maxRateOverLifeTime / startPercent : 0;
            (particleSystem.PerSecond, particleSystem.PerMetre) = (rate, rate);
        }
    }

    /// <summary>A wheel that a wreck throws off, with the place on the car that it came from.</summary>
    public sealed class WheelExplosionFx
    {
        public Body? rb;
        public Collider? collider;
        public SceneObject? wheelCollider;

        public Transform? parent { get; set; }

        public Vector3 localPosition { get; set; }

        public Vector3 localEulerAngles { get; set; }
    }

    /// <summary>Something to do when the hit-point share passes a threshold.</summary>
    public sealed class OnHPPercentAction
    {
        public float conditionValue;

        /// <summary>A <see cref="DamageActionCondition"/>, or -1 for every change.</summary>
        public int condition = -1;

        public ActionList<float>? action;
    }
}
