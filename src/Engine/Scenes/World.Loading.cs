namespace Hangtime.Engine.Scenes;

public static partial class World
{
    private static readonly List<Recipe> Recipes = [];
    private static readonly Queue<SceneChange> Changes = new();

    /// <summary>Raised after the scene's components were created, and before they start.</summary>
    public static ActionList<Scene> SceneLoaded { get; } = [];

    public static ActionList<Scene> SceneUnloaded { get; } = [];

    /// <summary>Makes a scene known, in place of any other of that name. The builder runs anew at every load.</summary>
    public static void Register(string name, Action<Scene> build, int index = -1)
    {
        Recipes.RemoveAll(recipe => recipe.Name == name);
        Recipes.Add(new Recipe(name, index, build));
    }

    /// <returns>Null, with an error in the log, when there is no such scene.</returns>
    public static SceneChange? Load(string name, LoadMode mode = LoadMode.Single) =>
        Load(Recipes.Find(recipe => recipe.Name == name), name, mode);

    /// <inheritdoc cref="Load(string, LoadMode)"/>
    public static SceneChange? Load(int index, LoadMode mode = LoadMode.Single) =>
        Load(Recipes.Find(recipe => index >= 0 && recipe.Index == index), index, mode);

    /// <returns>Null when the scene is not listed, or is the only one.</returns>
    public static SceneChange? Unload(Scene scene)
    {
        if (Listed.Count < 2 || !Listed.Contains(scene))
            return null;

        var change = new SceneChange(scene);
        Changes.Enqueue(change);
        return change;
    }

    /// <inheritdoc cref="Unload(Scene)"/>
    public static SceneChange? Unload(string name) =>
        Listed.Find(scene => scene.Name == name) is { } found ? Unload(found) : null;

    /// <summary>Takes the oldest change one stage further, so that a loading screen gets frames in between.</summary>
    internal static void AdvanceChanges()
    {
        if (!Changes.TryPeek(out SceneChange? change))
            return;

        if (change.Build is null)
        {
            Close(change.Scene);
            change.Progress = 1;
        }
        else if (change.Progress < SceneChange.Built)
        {
            Build(change, change.Build);
        }
        else if (!change.HoldBack)
        {
            Open(change);
        }

        if (change.IsDone)
            Changes.Dequeue();
    }

    private static SceneChange? Load(Recipe? recipe, object wanted, LoadMode mode)
    {
        if (recipe is null)
        {
            Log.Error($"There is no scene '{wanted}'.");
            return null;
        }

        var change = new SceneChange(new Scene(recipe.Name, recipe.Index)) { Build = recipe.Build, Mode = mode };
        Listed.Add(change.Scene);
        Changes.Enqueue(change);
        return change;
    }

    private static void Build(SceneChange change, Action<Scene> build)
    {
        try
        {
            build(change.Scene);
            change.Progress = SceneChange.Built;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, $"scene {change.Scene.Name}");
            Listed.Remove(change.Scene);
            (change.Failed, change.Progress) = (true, 1);
        }
    }

    private static void Open(SceneChange change)
    {
        if (change.Mode == LoadMode.Single)
            Listed.FindAll(scene => scene.IsLoaded).ForEach(Close);

        change.Scene.Open();
        change.Progress = 1;
        SceneLoaded.InvokeGuarded(change.Scene);
    }

    private static void Close(Scene scene)
    {
        if (!Listed.Remove(scene))
            return;

        scene.Close();
        SceneUnloaded.InvokeGuarded(scene);
    }

    private sealed record Recipe(string Name, int Index, Action<Scene> Build);
}
