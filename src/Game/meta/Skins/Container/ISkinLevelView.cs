using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>What the skins need to know of the level they stand in.</summary>
public interface ISkinLevelView
{
    GameMode Mode { get; }

    /// <summary>The level has cover-mode scene links (cover-mode and destroy-boss scenes).</summary>
    bool IsCoverScene { get; }

    /// <summary>The head of the scene's player, the target of enemy bullets; none outside levels.</summary>
    Transform? PlayerHead { get; }
}
