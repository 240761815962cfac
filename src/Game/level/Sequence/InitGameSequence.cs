using Chunkshot.Engine.Core;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>
/// The level start sequence: the steps of the list chosen for the current level, run strictly one after
/// another over one shared context, then the mode's game controller handed over through <see cref="GameReady"/>.
/// </summary>
public sealed partial class InitGameSequence
{
    public event Action<IGameController>? GameReady;

    private readonly Dictionary<string, object?> _context = new();
    private readonly List<ILevelSequenceElement> _elements = new();
    private int _currentElement = -1;
    private bool _break;
    private int _lastStepFrame = -1;

    private InitGameSequence() { }

    /// <summary>The steps, in order, until the sequence has run to its end.</summary>
    public IReadOnlyList<ILevelSequenceElement> Elements => _elements;

    /// <summary>The name of the list builder that filled the sequence.</summary>
    public string ListName { get; private set; } = "";

    /// <summary>
    /// How to run an action on the next frame. When set, an <see cref="IOwnFrameStep"/> that would begin on a frame
    /// in which other steps already ran waits for the next one; without it every step follows at once.
    /// </summary>
    public Action<Action>? NextFrame { get; set; }

    /// <summary>Set by <see cref="Break"/>.</summary>
    public bool IsBroken => _break;

    public static InitGameSequence Create()
    {
        var sequence = new InitGameSequence();
        if (GameContext.Current.Service<ILevelStartSteps>() is { } steps)
        {
            sequence.Fill("override", steps.Steps().ToArray());
            return sequence;
        }
        var mode = Data.LevelState.Mode;
        bool revived = Var.IsRevived;
        if (LevelPlay.IsBotActive())
        {
            if (mode == GameMode.BossMode) sequence.InitBossModeReviveSequence();
            else if (mode == GameMode.Cover) sequence.InitBotCoverSequence();
            else if (mode == GameMode.DestroyBossMode) sequence.InitBotDestroyBossModeSequence();
            else sequence.InitBotDefaultSequence();
        }
        else if (mode == GameMode.BossMode)
        {
            if (revived || BossEventConfigWrapper.IsEventActive) sequence.InitBossModeReviveSequence();
            else sequence.InitBossModeSequence();
        }
        else if (Var.IsEventPlayActive)
        {
            if (EventUtils.IsCoverLevel()) sequence.InitCoverEventSequence();
            else sequence.InitEventSequence();
        }
        else if (mode == GameMode.Cover)
        {
            if (revived) sequence.InitCoverReviveSequence();
            else sequence.InitCoverSequence();
        }
        else if (mode == GameMode.DestroyBossMode)
        {
            if (revived || BossEventConfigWrapper.IsEventActive) sequence.InitDestroyBossModeReviveSequence();
            else sequence.InitDestroyBossModeSequence();
        }
        else if (GlobalSettings.StartImmediately) sequence.InitStartImmediatelySequence();
        else if (revived) sequence.InitReviveSequence();
        else sequence.InitDefaultSequence();
        return sequence;
    }

    /// <summary>A sequence of the given steps (tools and tests).</summary>
    internal static InitGameSequence FromElements(params ILevelSequenceElement[] elements)
    {
        var sequence = new InitGameSequence();
        sequence.Fill("custom", elements);
        return sequence;
    }

    public static InitGameSequence CreateEventLobby()
    {
        var sequence = new InitGameSequence();
        sequence.InitEventLobbySequence();
        return sequence;
    }

    public void Start()
    {
        _currentElement = -1;
        Next();
    }

    /// <summary>No later step starts; a step that waits keeps its own listeners.</summary>
    public void Break() => _break = true;

    private void Next()
    {
        if (_break)
        {
            if (_currentElement >= 0 && _currentElement < _elements.Count) _elements[_currentElement].Finished -= OnElementFinished;
            return;
        }
        _currentElement++;
        if (_currentElement >= _elements.Count)
        {
            if (_context.TryGetValue(ContextTags.GameController, out var controller) && controller is IGameController game)
                GameReady?.Invoke(game);
            _context.Clear();
            _elements.Clear();
            return;
        }
        var element = _elements[_currentElement];
        if (element is IOwnFrameStep && NextFrame is { } nextFrame && _lastStepFrame == Time.FrameCount)
        {
            int at = _currentElement;
            nextFrame(() => { if (!_break && _currentElement == at) Begin(element); });
            return;
        }
        Begin(element);
    }

    private void Begin(ILevelSequenceElement element)
    {
        _lastStepFrame = Time.FrameCount;
        element.Finished += OnElementFinished;
        element.Start(_context);
    }

    private void OnElementFinished()
    {
        if (_currentElement >= 0 && _currentElement < _elements.Count) _elements[_currentElement].Finished -= OnElementFinished;
        Next();
    }

    private void Fill(string name, params ILevelSequenceElement[] elements)
    {
        ListName = name;
        _elements.AddRange(elements);
    }
}
