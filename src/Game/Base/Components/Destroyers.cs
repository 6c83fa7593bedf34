namespace Base;

/// <summary>Destroys its object at the end of the frame in which it comes into play.</summary>
public sealed class DestroyAwake : Component
{
    protected override void OnCreate() => Owner.Destroy();
}

/// <summary>Destroys its object the moment it comes into play.</summary>
public sealed class DestroyOnAwake : Component
{
    protected override void OnCreate() => Owner.DestroyNow();
}

/// <summary>Lets an authored action destroy the object after some seconds.</summary>
public sealed class DelayDestroy : Component
{
    public void Destroy(float delay) => Owner.DestroyAfter(delay);
}
