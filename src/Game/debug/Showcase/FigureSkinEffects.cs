/*
 * Answers hits and kills on a figure with pooled effects and a short white flash. Machines get
 * robot effects unless the bullet brings custom blood, which goes through the base class as for
 * other figures. DamageEffect tints the figure and starts a countdown that Update runs down before
 * restoring the colours.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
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
    public float _flashTime = 0.07f;
    private float _flashLeft;
    private FigureSkinMeshRenderer? _flashing;

    public override void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (!_machine || effects.IsCustomBlood)
        {
            base.KillEffect(effects, position, direction, isHeadShot);
            return;
        }
        // In a cover scene even a machine uses the cover blood effect; RobotDeath is for the other
        // scenes.
        if (CanShowBlood())
            SpawnFacingShot(SkinNeighbours.IsCoverScene() ? PoolItemType.EnemyBloodCover : PoolItemType.RobotDeath, position, direction);
    }

    public override void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction)
    {
        if (!_machine || effects.IsCustomBlood) base.DamageEffect(effects, position, direction);
        else if (CanShowBlood()) SpawnFacingShot(PoolItemType.RobotDamage, position, direction);
        // Other kinds of renderer have no Tint, so they get the hit effect but no flash.
        if (MeshRenderer is not FigureSkinMeshRenderer figure) return;
        figure.Tint(0.35f, Color.White);
        _flashing = figure;
        // A further hit restarts the full time instead of adding to it.
        _flashLeft = _flashTime;
    }

    protected override void Update()
    {
        if (_flashing == null) return;
        _flashLeft -= Time.DeltaTime;
        if (_flashLeft > 0f) return;
        // With a weight of 1 the black has no influence, so this simply restores each part's own
        // colour.
        _flashing.Tint(1f, Color.Black);
        _flashing = null;
    }
}
