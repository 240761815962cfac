using System.Diagnostics;
using Chunkshot.Game.Debug.Targets;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// A person at the window: looks at what the app says is on screen, reacts a fixed time after a thing first
/// shows, clicks within a few pixels of it with the real mouse, and clicks no faster than a person can. It
/// never reaches into the game.
/// </summary>
internal sealed class Person(WindowHand hand, GameSigns signs, int seed)
{
    public const double ReactionSeconds = 0.3;
    public const double MaxClicksPerSecond = 4;
    public const float ErrorPixels = 8f;
    private const int LookMilliseconds = 10;
    // A tutorial's pointed spot is tracked beside the enemies under an id no enemy has.
    private const int PointedId = 0;

    private readonly Random _random = new(seed);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Dictionary<int, double> _seenSince = new();
    private double _lastClick = double.NegativeInfinity;

    public int Clicks { get; private set; }
    public string? LastAction { get; private set; }

    /// <summary>Looks until the view holds; the view it held on.</summary>
    /// <exception cref="EndToEndStop">Not in time.</exception>
    public TargetView WaitFor(string what, Func<TargetView, bool> holds, TimeSpan timeout)
    {
        var until = _clock.Elapsed + timeout;
        while (true)
        {
            if (signs.Look() is { } view && holds(view)) return view;
            if (_clock.Elapsed > until) throw new EndToEndStop($"waited {timeout.TotalSeconds:0} s for {what}");
            Thread.Sleep(LookMilliseconds);
        }
    }

    /// <summary>Waits for a button whose label or name matches, reacts, and clicks it where it is then.</summary>
    public void Press(string what, Func<TargetButton, bool> which, TimeSpan timeout)
    {
        var until = _clock.Elapsed + timeout;
        while (true)
        {
            WaitFor(what, v => v.Buttons.Any(which), until - _clock.Elapsed);
            if (PressIfStill(what, which)) return;
            if (_clock.Elapsed > until) throw new EndToEndStop($"{what} went each time before the click");
        }
    }

    /// <summary>After the reaction time, clicks the button if it is still there; false when it went meanwhile.</summary>
    public bool PressIfStill(string what, Func<TargetButton, bool> which)
    {
        Thread.Sleep(TimeSpan.FromSeconds(ReactionSeconds));
        if (signs.Look()?.Buttons.FirstOrDefault(which) is not { } button) return false;
        Click(button.X, button.Y, what, exact: true);
        return true;
    }

    /// <summary>
    /// Shoots until the view holds: at the spot a tutorial points at, else at the head seen first, each once the
    /// reaction time has passed since it showed (a head that leaves the view is seen afresh).
    /// </summary>
    public TargetView Shoot(string what, Func<TargetView, bool> done, TimeSpan timeout)
    {
        var until = _clock.Elapsed + timeout;
        while (true)
        {
            var view = signs.Look();
            if (view != null && done(view)) return view;
            if (_clock.Elapsed > until) throw new EndToEndStop($"shot for {timeout.TotalSeconds:0} s without {what}");
            if (view != null && Due(view) is { } target && _clock.Elapsed.TotalSeconds - _lastClick >= 1 / MaxClicksPerSecond)
                Click(target.X, target.Y, target.What, exact: false);
            Thread.Sleep(LookMilliseconds);
        }
    }

    private (int X, int Y, string What)? Due(TargetView view)
    {
        var now = _clock.Elapsed.TotalSeconds;
        var visible = view.Enemies.Where(e => e.Seen).ToDictionary(e => e.Id, e => (e.X, e.Y, What: $"enemy {e.Id}"));
        if (view.Pointed is { } p) visible[PointedId] = (p.X, p.Y, "the tutorial's target");
        foreach (var gone in _seenSince.Keys.Where(id => !visible.ContainsKey(id)).ToList()) _seenSince.Remove(gone);
        foreach (var id in visible.Keys) _seenSince.TryAdd(id, now);
        var ready = visible.Where(t => now - _seenSince[t.Key] >= ReactionSeconds).ToList();
        if (ready.Count == 0) return null;
        // What the tutorial points at comes first, then the head that showed first.
        var pick = ready.OrderBy(t => t.Key == PointedId ? 0 : 1).ThenBy(t => _seenSince[t.Key]).First();
        return pick.Value;
    }

    private void Click(int x, int y, string what, bool exact)
    {
        if (!exact)
        {
            double angle = _random.NextDouble() * Math.Tau, radius = ErrorPixels * Math.Sqrt(_random.NextDouble());
            x += (int)Math.Round(Math.Cos(angle) * radius);
            y += (int)Math.Round(Math.Sin(angle) * radius);
        }
        var wait = _lastClick + 1 / MaxClicksPerSecond - _clock.Elapsed.TotalSeconds;
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        hand.Click(x, y);
        _lastClick = _clock.Elapsed.TotalSeconds;
        Clicks++;
        LastAction = $"clicked {what} at {x},{y}";
    }
}
