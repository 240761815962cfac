using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Level.Sequence;

/// <summary>
/// The level start sequence: its steps run one after another, each started when the one before has
/// finished, and the game controller a step left in the context under "GameController" is handed on
/// through <see cref="GameReady"/>. <see cref="Break"/> stops it at the next finished step.
/// </summary>
public sealed class InitGameSequence
{
    private readonly List<ILevelSequenceElement> _steps;
    private readonly Dictionary<string, object?> _context = new();
    private int _next;
    private bool _isBreak;
    private bool _started;

    public InitGameSequence(IEnumerable<ILevelSequenceElement> steps) => _steps = steps.ToList();

    /// <summary>Raised once after the last step with the game controller it stored.</summary>
    public event Action<IGameController>? GameReady;

    /// <summary>
    /// The steps of each mode and play kind come with the level assembly; until then every level gets
    /// the one step that says its play is not built yet.
    /// </summary>
    public static Func<IEnumerable<ILevelSequenceElement>> CreateSteps { get; set; } =
        () => [new NotBuiltYetElement(Data.LevelState.Mode)];

    public IReadOnlyDictionary<string, object?> Context => _context;
    public bool IsBroken => _isBreak;
    public bool IsFinished { get; private set; }

    public static InitGameSequence Create() => new(CreateSteps());

    public void Start()
    {
        if (_started) return;
        _started = true;
        RunNext();
    }

    public void Break() => _isBreak = true;

    private void RunNext()
    {
        if (_isBreak) return;
        if (_next >= _steps.Count)
        {
            IsFinished = true;
            if (_context.GetValueOrDefault(ContextTags.GameController) is IGameController controller) GameReady?.Invoke(controller);
            return;
        }
        var step = _steps[_next++];
        bool finished = false;
        void OnFinished()
        {
            // A step that finishes twice must not run the rest twice.
            if (finished) return;
            finished = true;
            step.Finished -= OnFinished;
            RunNext();
        }
        step.Finished += OnFinished;
        step.Start(_context);
    }
}
