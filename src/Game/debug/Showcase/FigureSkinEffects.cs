using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>A figure's hit feedback: blood (or sparks for machines) and a white flash of the whole body on each hit.</summary>
public class FigureSkinEffects : BaseSkinEffects
{
    public bool _machine;
    private Routine? _flash;

    protected override PoolItemType DefaultKillBlood => _machine ? PoolItemType.RobotDeath : PoolItemType.EnemyBlood;

    protected override PoolItemType DefaultDamageBlood => _machine ? PoolItemType.RobotDamage : PoolItemType.EnemyDamaged;

    public override void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction)
    {
        base.DamageEffect(effects, position, direction);
        if (MeshRenderer is not FigureSkinMeshRenderer figure || !GameObject.ActiveInHierarchy) return;
        if (_flash != null) StopRoutine(_flash);
        _flash = StartRoutine(Flash(figure));
    }

    private IEnumerator Flash(FigureSkinMeshRenderer figure)
    {
        figure.Tint(0.35f, Color.White);
        yield return new WaitForSeconds(0.07f);
        figure.Tint(1f, Color.Black);
        _flash = null;
    }
}
