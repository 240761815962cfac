using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A cover tutorial with a box of its own that a shot is tested against (the glass tutorial's); the box goes
/// when the tutorial completes.
/// </summary>
public class CoverModeSoftTutorial : CoverModeTutorial
{
    public BoxCollider? _hitCollider;

    public BoxCollider? HitCollider { get => _hitCollider; set => _hitCollider = value; }

    protected override void Start()
    {
        base.Start();
        if (Logic is CoverModeBrokeGlassTutorial glass) glass.OverrideCollider(_hitCollider);
    }

    public override void CompleteTutorial(bool restoreTime, bool waitForWin)
    {
        base.CompleteTutorial(restoreTime, waitForWin);
        _hitCollider?.GameObject.SetActive(false);
    }
}
