using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Hints;
using Xunit;

namespace Chunkshot.Game.Tests.World;

public class HintTests
{
    private static List<GameHint.HintType> Run(WorldScope scope, GameHintType type, float[] gaps)
    {
        var shown = new List<GameHint.HintType>();
        GameHintCollector.Display = (t, _) => shown.Add(t);
        var collector = new GameObject("Hints");
        collector.SetActive(false);
        var c = collector.AddComponent<GameHintCollector>();
        c._doubleKillDelay = 0.5f;
        c._rampageDelay = 0.5f;
        c._rampageCount = 3;
        collector.SetActive(true);
        try
        {
            foreach (var gap in gaps)
            {
                scope.Host.RunSeconds(gap);
                GameHintCollector.ShowHint(type, Vector3.Zero);
            }
        }
        finally
        {
            GameHintCollector.Display = null;
        }
        return shown;
    }

    [Fact]
    public void Kills_within_the_window_group_into_double_triple_and_spree()
    {
        using var scope = new WorldScope();
        var shown = Run(scope, GameHintType.Kill, new[] { 1f, 0.3f, 0.3f, 0.3f, 0.3f, 1f, 0.3f });
        Assert.Equal(new[]
        {
            GameHint.HintType.DoubleKill, GameHint.HintType.TripleKill, GameHint.HintType.KillingSpree,
            GameHint.HintType.KillingSpree, GameHint.HintType.DoubleKill,
        }, shown);
    }

    [Fact]
    public void Explosion_hits_show_rampage_once_at_the_count_and_a_gap_restarts_it()
    {
        using var scope = new WorldScope();
        var shown = Run(scope, GameHintType.Explode, new[] { 1f, 0.1f, 0.1f, 0.1f, 0.8f, 0.1f, 0.1f });
        Assert.Equal(new[] { GameHint.HintType.Rampage, GameHint.HintType.Rampage }, shown);
    }
}
