/*
 * Loads each part through its own link when its getter is called, so the three are chosen
 * independently and the links must be filled in before then.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Three part templates named in the skin.</summary>
public sealed class EnemyPartsSourceFixed : EnemyPartsSourceBase
{
    public GameObjectLink _headPrefab = new();
    public GameObjectLink _bodyPrefab = new();
    public GameObjectLink _legsPrefab = new();

    public override GameObject? GetHeadPrefab() => _headPrefab.Load();

    public override GameObject? GetBodyPrefab() => _bodyPrefab.Load();

    public override GameObject? GetLegsPrefab() => _legsPrefab.Load();
}
