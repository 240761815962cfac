/*
 * Waits for the level camera's dolly to reach a set track position and then starts the shoot
 * tutorial, checking each frame until the tutorial has started or is complete.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A boss chunk's shoot tutorial: it starts once the camera rig's dolly has passed its track position.</summary>
public class BossModeTutorial : BaseTutorial
{
    public float _pathPosition;
    private TrackedDolly? _dolly;

    public float PathPosition => _pathPosition;

    public override Vector3? TargetPoint =>
        Logic is BaseCoverModeShootTutorialLogic { Shown: true } shown && shown.CanShowMessage() ? shown.GetTutorialTargetPoint() : null;

    protected override void Start()
    {
        base.Start();
        // Looked up once, so the object must already sit under the pattern controller; without a
        // dolly Update does nothing.
        _dolly = GameObject.GetComponentInParent<BossPatternController>()?.LevelCameraPathTrack?.dolly;
    }

    protected override void Update()
    {
        if (TutorialStarted || IsTutorialComplete() || _dolly is not { } dolly) return;
        // A plain comparison, not a crossing test: a dolly that begins beyond the position starts
        // the tutorial on the first update.
        if (dolly.PathPosition >= _pathPosition) Logic?.StartTutorial();
    }
}
