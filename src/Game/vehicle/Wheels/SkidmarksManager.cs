/// <summary>Keeps a scene's skid marks, one set for each ground material that takes any.</summary>
public sealed class SkidmarksManager : SceneSingleton<SkidmarksManager>
{
    private Skidmarks?[] _byGround = [];

    public Skidmarks? On(int groundIndex) => _byGround[groundIndex];

    protected override void OnCreate() =>
        _byGround = Array.ConvertAll(GroundMaterials.Instance.frictions, ground => ground.skidmark?.Copy(Transform));
}
