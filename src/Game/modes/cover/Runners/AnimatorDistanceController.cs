using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Huge crowds: a living enemy's animator runs only within 40 m of the main camera. The enemies are spread over
/// ten cohorts and each looks on one frame in ten, so a crowd's checks cost a tenth per frame.
/// </summary>
public class AnimatorDistanceController : Behaviour
{
    public const int COHORT_COUNT = 10;
    public const float MaxSqrDistance = 1600f;

    private BaseSkinAnimator? _animator;
    private Killable? _character;
    private int _enemyCohort;

    public int Cohort => _enemyCohort;

    public void Init(BaseSkinAnimator? animator, Killable? character)
    {
        _animator = animator;
        _character = character;
        var cohorts = GameContext.Current.State<AnimatorCohortState>();
        _enemyCohort = cohorts.Next;
        cohorts.Next = (cohorts.Next + 1) % COHORT_COUNT;
    }

    protected override void Update()
    {
        if (_animator?.Animator == null || _character is not { IsAlive: true }) return;
        if (EngineTime.FrameCount % COHORT_COUNT != _enemyCohort) return;
        if ((Data.SceneLinks.MainCameraTransform ?? Camera.Main?.Transform) is not { } camera) return;
        var near = System.Numerics.Vector3.DistanceSquared(camera.Position, _character.Transform.Position) <= MaxSqrDistance;
        _animator.Enable(near);
    }
}
