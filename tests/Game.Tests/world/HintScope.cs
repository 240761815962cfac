/*
 * Gives hint tests a world, a game mode and a woken GameHintCollector whose output lands in a
 * RecordingView. Run sends timed reports through CombatNeighbours, and Dispose removes the
 * collector, checks that reports no longer arrive and restores the static switches.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Tests.World;

/// <summary>A collector with a recording view in a world scope; puts back the mode and the hint switches.</summary>
internal sealed class HintScope : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so both fields hold the values from
    /// before it clears the switches.
    /// </summary>
    private readonly bool _smiles = GlobalSettings.UseSmileHints;
    private readonly bool _disabled = GlobalSettings.HintsDisabled;

    public HintScope(GameMode mode = GameMode.AroundTower)
    {
        World = new WorldScope();
        Data.LevelState.Mode = mode;
        GlobalSettings.UseSmileHints = false;
        GlobalSettings.HintsDisabled = false;
        var go = new GameObject("Hints");
        go.SetActive(false);
        Collector = go.AddComponent<GameHintCollector>();
        // Tests pick their gaps around these delays: 0.3 s continues a streak, 0.8 s ends it.
        Collector._doubleKillDelay = 0.5f;
        Collector._rampageDelay = 0.5f;
        Collector._rampageCount = 3;
        go.SetActive(true);
        Collector.View = View;
    }

    public WorldScope World { get; }
    public GameHintCollector Collector { get; }
    public RecordingView View { get; } = new();

    /// <summary>
    /// Waits each gap before its report, so gaps of 1 and 0.3 report at 1 s and 1.3 s.
    /// </summary>
    public void Run(GameHintType type, params float[] gaps)
    {
        foreach (var gap in gaps)
        {
            World.Host.RunSeconds(gap);
            CombatNeighbours.ShowHint(type, Vector3.Zero);
        }
    }

    public void Dispose()
    {
        GameObject.Destroy(Collector.GameObject);
        World.Host.RunFrames(1);
        // Combat's reports reach no collector once it is gone.
        var shown = View.Global.Count + View.Floating.Count;
        CombatNeighbours.ShowHint(GameHintType.Kill, Vector3.Zero);
        Assert.Equal(shown, View.Global.Count + View.Floating.Count);
        GlobalSettings.UseSmileHints = _smiles;
        GlobalSettings.HintsDisabled = _disabled;
        World.Dispose();
    }
}
