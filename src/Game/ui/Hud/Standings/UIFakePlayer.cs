/// <summary>The name tag over a racer's car: its flag, its name and, once it has one, its place.</summary>
public partial class UIFakePlayer : Component
{
    public Canvas? canvas;
    public Picture? avatar;
    public Label? displayName;
    public SceneObject? rankGroup;
    public Label? rankLabel;

    /// <summary>Keeps the tag turned to the camera.</summary>
    public bool facesCamera = true;

    /// <summary>Metres from the camera beyond which the tag is too small to read, and is left out.</summary>
    public float farthest = 140;

    public FakePlayerBase? fakePlayerData = new() { order = -1 };

    /// <summary>
    /// Metres at which the tag shows at its own size. It is grown with distance up to there and beyond, within
    /// limits, so that near tags do not cover the cars and far ones stay readable; 0 leaves its size alone.
    /// </summary>
    public float referenceDistance = 24;

    private int _rank = -1;
    private Vector3 _ownScale;
    private bool _filled;
    private FadeGroup? _fade;

    /// <summary>From 1 for the leader; 0 or less hides the place.</summary>
    public int rank
    {
        get => _rank;
        set
        {
            if (rankGroup is null || rankLabel is null)
                return;

            _rank = value;
            rankGroup.Active = value > 0;
            if (value <= 0)
                return;

            fakePlayerData?.order = value;
            rankLabel.Write(value, "0");
        }
    }

    public void FillData(FakePlayerBase? record)
    {
        if (record is null)
            return;

        fakePlayerData = record;
        avatar?.Sprite = record.avatar;
        displayName?.Text = record.name.ToUpperInvariant();
        rank = -2;

        // The player's own car is filmed from behind, where its tag would only hide the road.
        _filled = !record.isPlayer;
    }

    protected override void OnCreate()
    {
        _ownScale = (canvas?.Transform ?? Transform).LocalScale;
        _fade = canvas?.Owner.GetOrAdd<FadeGroup>();
        // The race shows the tag once it has filled it.
        canvas?.Owner.Active = false;
        rank = -2;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    protected override void OnLateFrame()
    {
        // A tag is laid out for the eye alone, from where the camera stands.
        if (Display.Unseen)
            return;

        if (_laidOut != Clock.Frame)
            LayOutAll();

        Transform tag = canvas?.Transform ?? Transform;
        canvas?.Owner.Active = _shown;
        if (!_shown)
            return;

        if (facesCamera)
            FaceTheCamera.Turn(tag);
        if (referenceDistance > 0)
            tag.LocalScale = _ownScale * Scalar.Clamp(_distance / referenceDistance, 0.45f, 2.2f);
        if (_fade is { } fade)
            fade.Alpha = FadeAt(_distance, farthest);
    }
}
