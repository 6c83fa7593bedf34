namespace Hangtime.Content.Props;

/// <summary>
/// Loose crates that burst when a car hits them and set off the crates around them. Each counts once toward the
/// racer's crates. Each stands on a pose on the road, facing the way the cars go.
/// </summary>
public static class Crates
{
    private const float Size = 1.2f;

    public static SceneObject Crate(Pose pose, float across = 0, float along = 0)
    {
        SceneObject crate = ContactProps.Box(pose.PointToWorld(new Vector3(across, Size / 2 + 0.02f, along)), Size)
            .Turned(pose.Rotation);
        // A crate thrown against another bursts it too, so that one good hit can clear a block.
        return crate.With(new SeftContactByPlayer { forceToExplosion = 120 })
            .Holding(new SceneObject("Crate look", PropPaint.Look(Look)));
    }

    /// <summary>A block of crates across the road: columns side by side, some stacked two high.</summary>
    /// <param name="columns">Across the road, centred on the pose.</param>
    /// <param name="rows">Along the road, away from the pose.</param>
    public static SceneObject Block(Pose pose, int columns, int rows = 1, bool stacked = false, float spacing = 1.5f)
    {
        SceneObject block = Platforms.Holder("Crates", pose);
        Pose local = new(Vector3.Zero, Quaternion.Identity);
        foreach (int row in Enumerable.Range(0, rows))
        {
            foreach (int column in Enumerable.Range(0, columns))
            {
                float x = (column - (columns - 1) / 2f) * spacing, z = row * spacing;
                block.Holding(Crate(local, x, z));
                if (stacked && (row + column) % 2 == 0)
                    block.Holding(Crate(local with { Position = new Vector3(0, Size + 0.02f, 0) }, x, z));
            }
        }

        return block;
    }

    private static Mesh Look => field ??= Breakables.CrateShape(Size).ToMesh("Crate");
}
