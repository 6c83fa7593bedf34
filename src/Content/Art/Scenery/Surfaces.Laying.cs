namespace Hangtime.Content.Art;

public static partial class Surfaces
{
    /// <summary>
    /// Moves a shape to a textured slot and lays the texture on it from the nearest side: flat on what faces up or
    /// down, upright on walls, so that the strata of a cliff run level whichever way the cliff faces.
    /// </summary>
    public static Shape Laid(this Shape shape, int slot, float across, float up, float upFrom = 0) =>
        new(shape.Faces.Select(face =>
        {
            Vector3 facing = face.Area.Unit;
            var along = new Vector2(-facing.Z, facing.X);
            bool flat = MathF.Abs(facing.Y) > 0.7f;
            return face.With(corner => corner with
            {
                Uv = flat
                    ? corner.Position.XZ / across
                    : new Vector2(Vector2.Dot(corner.Position.XZ, along.Unit) / across, (corner.Position.Y - upFrom) / up),
            }) with
            { Slot = slot };
        }));

    /// <summary>Windows on the walls, none on the roof, each storey's row starting at the given height.</summary>
    public static Shape Glazed(this Shape shape, float from) => new(shape.Laid(Facade, Bay * BaysAPicture,
        Storey * StoreysAPicture, from).Faces.Select(face => MathF.Abs(face.Area.Unit.Y) > 0.7f ? face with { Slot = Plain } : face));
}
