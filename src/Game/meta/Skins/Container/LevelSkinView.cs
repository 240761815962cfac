using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The running level as the data hub holds it; its links are empty between levels, so enemy guns aim at nothing there.</summary>
public sealed class LevelSkinView : ISkinLevelView
{
    public GameMode Mode => Data.LevelState.Mode;

    public bool IsCoverScene => Data.SceneLinks.Cover != null;

    public Transform? PlayerHead => Data.SceneLinks.Player?.Head;
}
