namespace Hangtime.Engine.Graphics;

/// <summary>Moves a level's merged scenery to the graphics card for good, where there is one.</summary>
public static class SceneryOnCard
{
    /// <summary>
    /// Hands every merged mesh below a root to the card, in all its shapes, near and far. Call it for a level that is
    /// about to be played, before its build's garbage is given back, so that the meshes' own copies go back with it;
    /// a level built only for a picture keeps its own, since the card would then hold every shape of it at once.
    /// </summary>
    public static void Send(SceneObject root)
    {
        if (Display.Photographer is not { } card)
            return;

        foreach (MeshRenderer renderer in root.AllBelow<MeshRenderer>())
        {
            Keep(renderer.Mesh);
            Keep(renderer.FarMesh);
            Keep(renderer.DistantMesh);
        }

        void Keep(Mesh? mesh)
        {
            if (mesh is { IsMerged: true, IsOnlyOnCard: false })
                card.KeepOnCard(mesh);
        }
    }
}
