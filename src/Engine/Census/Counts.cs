namespace Hangtime.Engine.Census;

/// <summary>
/// How much the engine holds at this moment: what a long run of levels must leave level, or something is leaking.
/// Objects, bodies, routines and tweens are counted where they are listed; meshes, and textures that hold pixels, while
/// they live, so read those after a full collection.
/// </summary>
public static class Counts
{
    internal static LiveSet LiveMeshes { get; } = new();

    internal static LiveSet LiveTextures { get; } = new();

    /// <summary>Scene objects in every scene, those kept across scenes included, active or not.</summary>
    public static int SceneObjects => World.Objects.Count();

    public static int Bodies => Simulation.BodyCount;

    public static int Colliders => Simulation.ColliderCount;

    public static int Joints => Simulation.Joints.Count;

    public static int Wheels => Simulation.Wheels.Count;

    /// <summary>Room for pieces in the solver's search, which it keeps once grown for as long as it lives.</summary>
    public static int SearchRoom => Simulation.SearchRoom;

    public static int Routines => Routine.RunningCount;

    public static int Tweens => Tween.RunningCount;

    public static int Meshes => LiveMeshes.Count;

    public static int Textures => LiveTextures.Count;

    /// <summary>Living meshes by their names, to say what a growing count is made of.</summary>
    public static Dictionary<string, int> MeshesByName() => LiveMeshes.Living().Cast<Mesh>()
        .GroupBy(static mesh => mesh.Name)
        .ToDictionary(static group => group.Key, static group => group.Count());

    /// <summary>Copies of meshes and textures on the graphics card, as the renderer reports them; zero without one.</summary>
    public static Func<int> CardCopies { get; set; } = static () => 0;
}
