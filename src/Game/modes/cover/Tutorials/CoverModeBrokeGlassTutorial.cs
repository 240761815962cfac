/*
 * Chooses a pane and lays a separate box over it to serve as the shot target, while the bubble
 * follows the pane itself. The box has to be supplied through OverrideCollider before the tutorial
 * starts; without it there is no target and the base flow completes without showing anything.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Glass;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// "Break the glass": the pane nearest the hostage. The shot is tested against the host's own box, moved onto
/// the pane and sized like the pane's hit collider.
/// </summary>
public sealed class CoverModeBrokeGlassTutorial : BaseCoverModeShootTutorialLogic
{
    private List<GlassDestroyer> _glasses = new();
    private GlassDestroyer? _targetGlass;
    private BoxCollider? _boxCollider;

    public GlassDestroyer? Target => _targetGlass;

    protected override string MessageKey => "tutorial_broke_glass";

    protected override bool HasAimVariant => false;

    public void OverrideCollider(BoxCollider? boxCollider) => _boxCollider = boxCollider;

    public override void Prepare(BaseTutorial tutorial)
    {
        base.Prepare(tutorial);
        _glasses = ActiveUnderPattern<GlassDestroyer>();
    }

    protected override void PickTarget()
    {
        if (Pattern?.Agent is not { } hostage) return;
        // The panes were gathered in Prepare and may be gone by now, hence the filter.
        _targetGlass = Nearest(_glasses.Where(g => g.IsAlive()), hostage.Transform.Position, g => g.Transform.Position);
        if (_targetGlass == null || _boxCollider == null) return;
        _boxCollider.Transform.Position = _targetGlass.GetCenter();
        // With no offset of its own, the box sits exactly where its transform was just put.
        _boxCollider.Center = Vector3.Zero;
        if (_targetGlass.HitCollider is { } pane) _boxCollider.Size = pane.Bounds.Size;
    }

    /// <summary>
    /// Once the pane breaks, however that happens, this turns false and the base class closes the
    /// bubble.
    /// </summary>
    public override bool CanShowMessage() => _targetGlass.IsAlive() && !_targetGlass.IsBroken;

    public override Transform? GetTutorialTarget() => _boxCollider?.Transform;

    public override Vector3 GetTutorialTargetPoint() => _targetGlass?.GetCenter() ?? Vector3.Zero;
}
