/// <summary>Mounts a wheel model on each of a car's hubs.</summary>
public class WheelDatasListener : RustingOptionListener<WheelBase>
{
    public List<Transform> wheelPosList = [];

    /// <summary>The wheels now mounted.</summary>
    public List<SceneObject> objectList = [];

    public WheelBase? wheelBase;

    public override void OnDataChanged(WheelBase? item)
    {
        if (item is null || item == wheelBase)
            return;

        objectList.ForEach(static wheel => wheel.Inactive().Destroy());
        objectList.Clear();
        rustyMaterials.Clear();
        wheelBase = item;
        if (item.modelTemplate is { } model)
            Mount(model);
        SetRusty(rustyValue, force: true);
    }

    // The wheels of one car share one set of materials of their own, so they rust together and apart from other cars.
    private void Mount(Template model)
    {
        List<List<Material>>? shared = null;
        foreach (Transform hub in wheelPosList)
        {
            SceneObject wheel = model.Copy(hub);
            List<MeshRenderer> renderers = wheel.AllBelow<MeshRenderer>(evenInactive: true);
            shared ??= renderers.ConvertAll(static renderer => renderer.OwnMaterials());
            for (int i = 0; i < renderers.Count; i++)
                renderers[i].Materials = shared[i];

            objectList.Add(wheel);
            wheel.GetBelow<WheelCaliperTur>()?.SetWheelCaliperTur();
        }

        rustyMaterials.AddRange(shared?.SelectMany(static materials => materials) ?? []);
    }
}
