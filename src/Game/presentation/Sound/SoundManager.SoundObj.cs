public sealed partial class SoundManager
{
    /// <summary>An object made only to carry a source.</summary>
    public sealed class SoundObj
    {
        public readonly SceneObject sceneObject;
        public readonly SoundSource aSource = new();

        public SoundObj(string name, Transform? parent = null) =>
            sceneObject = new SceneObject(name, aSource).Enter(parent);
    }
}
