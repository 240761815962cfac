using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Gives the head, body and legs templates of a part-built enemy.</summary>
public abstract class EnemyPartsSourceBase : Behaviour
{
    public abstract GameObject? GetHeadPrefab();

    public abstract GameObject? GetBodyPrefab();

    public abstract GameObject? GetLegsPrefab();
}
