public sealed partial class FxManager
{
    /// <summary>Ready-made copies of one effect, waiting inactive under the manager.</summary>
    public sealed class ParticlePool
    {
        /// <summary>How many copies are made in advance.</summary>
        public int amount;

        public Stack<FxPoolObject>? objects = new();

        /// <summary>What each copy is built from; a copy without its own pooled-effect component is given one.</summary>
        public Template? template;

        public Transform? parent;

        public void DoPool(Transform parent)
        {
            if (template is null)
                return;

            this.parent = parent;
            objects ??= new Stack<FxPoolObject>();
            while (objects.Count < amount)
                objects.Push(CreateFxObject());
        }

        /// <returns>A spare, or a new copy when none is left; none without a template.</returns>
        public FxPoolObject? GetParticle()
        {
            while (objects?.TryPop(out FxPoolObject? spare) == true)
            {
                if (spare.IsAlive())
                    return spare;
            }

            return template is null ? null : CreateFxObject();
        }

        public FxPoolObject CreateFxObject()
        {
            SceneObject copy = template!.Build().Inactive();
            FxPoolObject effect = copy.GetOrAdd<FxPoolObject>();
            effect.Disable = Recycle;
            effect.parent = parent;
            copy.Enter(parent);
            return effect;
        }

        public void Recycle(FxPoolObject obj)
        {
            if (!obj.IsAlive())
                return;

            // Switched off before it moves, so that a copy rescued from a dying parent waits out of sight.
            obj.Owner.Active = false;
            obj.tf.MoveUnder(parent, keepWorldPose: false);
            objects ??= new Stack<FxPoolObject>();
            if (!objects.Contains(obj))
                objects.Push(obj);
        }

        public void Clear()
        {
            while (objects?.TryPop(out FxPoolObject? spare) == true)
            {
                if (spare.IsAlive())
                    spare.Owner.Destroy();
            }
        }
    }
}
