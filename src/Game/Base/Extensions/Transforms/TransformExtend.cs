namespace Base;

/// <summary>Short ways to read and set parts of a transform, and to deal with its children.</summary>
public static partial class TransformExtend
{
    extension(Transform transform)
    {
        /// <summary>Gives every child to the object pool, which destroys what it did not hand out.</summary>
        public Transform ClearChild()
        {
            List<Transform> children = transform.GetChilds();
            for (int i = children.Count - 1; i >= 0; i--)
                ObjectPool.Recycle(children[i].Owner);
            return transform;
        }

        public Transform RecycleChild() => transform.ClearChild();

        public List<Transform> GetChilds() => [.. transform.Children];

        /// <summary>Sets the layer of everything below as well.</summary>
        public void SetLayer(int layer) => transform.Owner.OnLayer(layer);
    }
}
