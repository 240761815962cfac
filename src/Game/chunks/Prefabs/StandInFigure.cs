using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// A chunk character's own figure shows it while its chunk waits; once its killable is activated it wears a skin
/// of its own, and the figure steps aside so that a death leaves no standing double behind the falling body.
/// </summary>
public sealed class StandInFigure : Behaviour
{
    private Killable? _killable;
    private FigureRig? _rig;

    protected override void Awake()
    {
        _killable = GetComponent<Killable>();
        _rig = GetComponent<FigureRig>();
    }

    protected override void LateUpdate()
    {
        if (_killable is not { SkinContainer: not null } killable || !(killable.IsAlive || killable.IsKilled)) return;
        _rig?.SetPartsVisible(false);
        Enabled = false;
    }
}
