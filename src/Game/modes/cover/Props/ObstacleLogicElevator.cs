using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>An elevator the hostage rides: its three phases and the run waypoint it lets the hostage go on from.</summary>
public class ObstacleLogicElevator : Behaviour
{
    public float _enterTime;
    public float _elevateTime;
    public float _exitTime;
    public int _hostagePathPoint;

    public float EnterTime { get => _enterTime; set => _enterTime = value; }
    public float ElevateTime { get => _elevateTime; set => _elevateTime = value; }
    public float ExitTime { get => _exitTime; set => _exitTime = value; }
    public int HostagePathPoint { get => _hostagePathPoint; set => _hostagePathPoint = value; }
}
