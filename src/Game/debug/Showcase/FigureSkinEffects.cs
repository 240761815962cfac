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

    public override void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (!_machine || effects.IsCustomBlood)
        {
            base.KillEffect(effects, position, direction, isHeadShot);
            return;
        }
        if (CanShowBlood())
            SpawnFacingShot(SkinNeighbours.IsCoverScene() ? PoolItemType.EnemyBloodCover : PoolItemType.RobotDeath, position, direction);
    }

    public override void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction)
    {
        if (!_machine || effects.IsCustomBlood) base.DamageEffect(effects, position, direction);
        else if (CanShowBlood()) SpawnFacingShot(PoolItemType.RobotDamage, position, direction);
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
