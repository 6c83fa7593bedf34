/// <summary>
/// Keeps a level supplied with a thing: a fresh copy at a steady beat that lives a while, as barrels rolling down a
/// slope, or one copy kept in play, made again soon after it is gone.
/// </summary>
public sealed class ObjectSpawner : Component
{
    public enum SpawnMode
    {
        Loop = 0,
        KeepAlive = 1,
    }

    public SpawnMode mode;

    /// <summary>Off, the one object that the template made is brought back each time.</summary>
    public bool isSpawnAlive = true;

    /// <summary>Seconds between checks that the kept copy is still there.</summary>
    public float spawnDelay = 0.3f;

    public Template? objectTemplate;
    public SceneObject? current;
    public bool spawnWhenEnabled;
    public float delayLoopSpawn = 1;

    /// <summary>Seconds that a looped copy lives; 0 or less keeps it.</summary>
    public float delayObjectDestroy = 1;

    public float delayAliveSpawn = 1;

    private Routine? _spawning;
    private SceneObject? _own;

    public void SpawnLoop() => _spawning = Run(Looping(delayLoopSpawn, delayObjectDestroy));

    public SceneObject? Spawn(float delayDestroy)
    {
        if (objectTemplate is null)
            return null;

        if (!isSpawnAlive)
        {
            _own = _own.IfAlive() ?? objectTemplate.Copy(Transform);
            _own.Active = true;
            return _own;
        }

        // A copy stands at the spawner but keeps the turn that its template gives it.
        SceneObject copy = objectTemplate.Build().Inactive();
        Quaternion turn = copy.Transform.LocalRotation;
        copy.Enter(Transform).Transform.Place(Transform.Position, turn);
        copy.Active = true;
        if (delayDestroy > 0)
            copy.DestroyAfter(delayDestroy);
        return copy;
    }

    protected override void OnEnable()
    {
        if (!spawnWhenEnabled)
            return;

        _spawning = mode == SpawnMode.KeepAlive
            ? Run(KeepingAlive(spawnDelay))
            : Run(Looping(delayLoopSpawn, delayObjectDestroy));
    }

    protected override void OnDisable() => _spawning?.Stop();

    private IEnumerator<Wait> Looping(float delay, float delayDestroy)
    {
        if (delay < 0)
            yield break;

        while (true)
        {
            current = Spawn(delayDestroy);
            yield return Wait.Seconds(delay);
        }
    }

    private IEnumerator<Wait> KeepingAlive(float delay)
    {
        current ??= Spawn(0);
        while (true)
        {
            if (current.IfAlive() is not { Active: true, InPlay: true })
            {
                current = Spawn(0);
                yield return Wait.Seconds(delayAliveSpawn);
            }

            yield return Wait.Seconds(delay);
        }
    }
}
