namespace Chunkshot.Game.Core.HealthList;

/// <summary>
/// The health an armoured enemy had when the level was lost, found again on a restart by the enemy's
/// full transform path.
/// </summary>
public sealed class PersistentHealth
{
    private int _health;
    private string _path;

    public PersistentHealth() : this("", 0) { }

    public PersistentHealth(string path, int health)
    {
        _path = path ?? "";
        _health = health;
    }

    public int Health { get => _health; set => _health = value; }

    public string Path { get => _path; set => _path = value ?? ""; }

    public override string ToString() => $"{_path}: {_health}";
}
