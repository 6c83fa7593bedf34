namespace Hangtime.Content;

/// <summary>The collision layers, and which of them pass through each other.</summary>
public static class GameLayers
{
    /// <summary>Whatever is meant to be driven and landed on. It dents no car, as everything else does.</summary>
    public static int Road => Layers.Named("Road");

    public static int Car => Layers.Named("Player");

    /// <summary>A car that is shielded or has just been put back on the track.</summary>
    public static int GhostCar => Layers.Named("UnContactPlayer");

    /// <summary>Wheels feel only for the ground: one that climbed another car would throw its own in the air.</summary>
    public static int Wheel => Layers.Named("Wheel");

    /// <summary>What has come off a car.</summary>
    public static int Debris => Layers.Named("Debris");

    internal static void Register()
    {
        PassThrough(GhostCar, Car, GhostCar);
        PassThrough(Wheel, Car, GhostCar);
        PassThrough(Debris, Car, GhostCar, Wheel);
    }

    private static void PassThrough(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
            PhysicsWorld.SetLayersCollide(layer, other, collide: false);
    }
}
