using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>Furniture that worlds with simple furniture (or a game without decor) leave out of the chunk.</summary>
public class WorldLogicObject : Behaviour
{
    public bool _isSimpleFurniture;
    public bool _coverModeSimpleFurniture;

    public bool IsSimpleFurniture => _isSimpleFurniture;
    public bool IsCoverModeSimpleFurniture => _coverModeSimpleFurniture;
}
