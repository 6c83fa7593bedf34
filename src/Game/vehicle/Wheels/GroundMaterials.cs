/// <summary>How each kind of ground grips, sounds and marks. The first stands for any not listed.</summary>
public sealed class GroundMaterials
{
    public const string AssetPath = "Vehicle Assets/GroundMaterials";

    private static GroundMaterials? instance;

    public required Friction[] frictions;

    public static GroundMaterials Instance => instance ??= Assets.Require<GroundMaterials>(AssetPath);

    public int IndexOf(PhysicsSurface? surface)
    {
        for (int i = 1; i < frictions.Length; i++)
        {
            if (frictions[i].groundMaterial == surface)
                return i;
        }

        return 0;
    }

    public sealed class Friction
    {
        public required PhysicsSurface groundMaterial;
        public float forwardStiffness = 1;
        public float sidewaysStiffness = 1;

        /// <summary>Beyond this slip a tyre is skidding, and traction control steps in.</summary>
        public float slip = 0.25f;

        /// <summary>The drag on a wheel's turning, in N·m for each rad/s.</summary>
        public float damp = 1;

        public float volume = 1;
        public Template<ParticleEmitter>? groundParticles;
        public Sound? groundSound;
        public Template<Skidmarks>? skidmark;
    }
}
