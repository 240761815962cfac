using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The gun an enemy carries in its skin; unarmed skins have none.</summary>
public class BaseSkinWeapon : Behaviour
{
    public virtual void Init() { }

    public virtual void Spawn(IEnemy? owner) { }

    public virtual void Show(bool show) { }

    public virtual void Shoot() { }
}
