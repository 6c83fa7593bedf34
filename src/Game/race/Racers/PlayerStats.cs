/// <summary>What a car template says of its racer. A computer car drives on a copy of its own.</summary>
public class PlayerStats
{
    public int _id;
    public int _maxHp = 100;

    /// <summary>A copy made for one computer car, which goes with that car.</summary>
    public bool isClone;

    public PlayerEvents playerEvents = new();

    public int id => _id;

    public int maxHp => _maxHp;

    /// <summary>The copy starts with events of its own, so that no other car hears its driver.</summary>
    public PlayerStats Copy() => new() { _id = _id, _maxHp = _maxHp, isClone = true };

    public void Reset() => isClone = false;
}
