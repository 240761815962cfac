using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.World.Hints;

// The centre-screen hints: one at a time, queued ones waiting for the running animation to end.
public partial class GameHintCollector
{
    private readonly List<GameHint.HintType> _waitingGlobalHints = new();
    private bool _globalHintAnimationInProgress;
    private IGameHintView? _view;

    /// <summary>Where the hints are drawn; none draws nothing (the choices are still made).</summary>
    public IGameHintView? View
    {
        get => _view;
        set
        {
            if (ReferenceEquals(_view, value)) return;
            if (_view != null) _view.GlobalHintAnimationFinished -= OnGlobalHintAnimationFinished;
            _view = value;
            if (_view != null) _view.GlobalHintAnimationFinished += OnGlobalHintAnimationFinished;
        }
    }

    public bool GlobalHintAnimationInProgress => _globalHintAnimationInProgress;
    public IReadOnlyList<GameHint.HintType> WaitingGlobalHints => _waitingGlobalHints;

    private void ShowGlobal(GameHint.HintType type, bool queue)
    {
        // Built only when written: a kill streak's hint comes in combat.
        bool logged = Log.IsWritten(LogType.Log);
        if (logged) Log.Info("ShowHint: " + type + " " + (_globalHintAnimationInProgress ? "True" : "False"));
        if (_globalHintAnimationInProgress && queue)
        {
            _waitingGlobalHints.Add(type);
            return;
        }
        if (logged) Log.Info("Show global hint: " + type + " " + (Time.TimeSinceStart - _loadedAt));
        _view?.ShowGlobal(type, GameHintTexts.TextOf(type));
        _globalHintAnimationInProgress = true;
    }

    public void OnGlobalHintAnimationFinished()
    {
        Log.Info("OnGlobalHintAnimationFinished");
        _globalHintAnimationInProgress = false;
        if (_waitingGlobalHints.Count == 0) return;
        var next = _waitingGlobalHints[0];
        _waitingGlobalHints.RemoveAt(0);
        ShowGlobal(next, queue: false);
    }
}
