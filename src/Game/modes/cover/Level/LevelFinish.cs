using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The level's finish box; crowding makes chasing enemies gather round it instead of stopping.</summary>
public class LevelFinish : Behaviour
{
    public bool _isCrowding;

    public bool IsCrowding { get => _isCrowding; set => _isCrowding = value; }
}
