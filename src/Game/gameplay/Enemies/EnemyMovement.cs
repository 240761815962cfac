/*
 * Keeps a list of walks and an index into it; callers check CanMove, read CurrentStep, then call
 * NextStep to advance.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>The walks a classic enemy makes through its chunk, used once each, in order.</summary>
public class EnemyMovement : Behaviour
{
    public MovementStep[] _steps = [new MovementStep()];
    private int _currentStep;

    public MovementStep[] MovementSteps => _steps;

    /// <summary>
    /// Throws once the index has passed the last step, so CanMove must be true first.
    /// </summary>
    public MovementStep CurrentStep => _steps[_currentStep];

    public void NextStep() => _currentStep++;

    public bool CanMove() => _currentStep < _steps.Length;

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // Gives the clone separate step objects, so edits do not cross over.
        _steps = _steps.Select(s => new MovementStep
        {
            MovementStart = s.MovementStart,
            EndPointDirection = s.EndPointDirection,
            Time = s.Time,
            DestinationPoint = s.DestinationPoint,
            Distance = s.Distance,
        }).ToArray();
    }
}
