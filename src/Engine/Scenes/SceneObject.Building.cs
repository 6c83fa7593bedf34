/*
 * Sets up an object by chained calls that pass on to its transform, switches and component list.
 * Poses are relative to the parent, and Template sets them this way before a copy enters play.
 */
namespace Hangtime.Engine.Scenes;

// Each of these returns the object, so that content reads as a description of the tree.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
            Add(component);
        return this;
    }

    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        // Enter keeps the child's local pose, so placing this object before or after gives the
        // same result.
        foreach (SceneObject child in children)
            child.Enter(Transform);
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Turned(Quaternion.FromAngles(pitch, yaw, roll));

    public SceneObject Turned(Quaternion localRotation)
    {
        Transform.LocalRotation = localRotation;
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(new Vector3(scale));

    public SceneObject Scaled(Vector3 localScale)
    {
        Transform.LocalScale = localScale;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts the object, and all that is below it so far, on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        // Overwrites a layer that a child chose earlier, while children added later keep their
        // own.
        foreach (Transform child in Transform.Children)
            child.Owner.OnLayer(layer);
        return this;
    }

    public SceneObject Inactive()
    {
        // On a loose object this only sets the switch, which then keeps its whole tree out of play
        // when it enters a loaded scene.
        Active = false;
        return this;
    }
}
