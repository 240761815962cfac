/*
 * Checks which target ties a tween's life to a scene object. Both tests play part of a one-second
 * value tween, destroy the object, run a host frame and play again before they look at IsActive.
 * The steps add up to well under a second, so a tween found dead was ended by its target and not
 * by running out.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

/// <summary>A tween dies with a destroyed object or component it targets, whatever it was targeting before.</summary>
public sealed class TweenTargetTests : TweenFixture
{
    // Targets, in the order they are set: "object", "transform" (a component), "plain" (any other object), "none".
    [Theory]
    [InlineData("object", true)]
    [InlineData("transform", true)]
    [InlineData("plain", false)]
    [InlineData("none", false)]
    [InlineData("plain,transform", true)]
    [InlineData("object,plain", false)]
    [InlineData("transform,object", true)]
    [InlineData("transform,none", false)]
    public void TheLastTargetSetDecidesWhetherDestroyingTheObjectKillsTheTween(string targets, bool killed)
    {
        // A paused tween must die with its target too, so each target list runs once playing and
        // once paused.
        foreach (var paused in new[] { false, true })
        {
            var go = new GameObject("Target");
            var tween = Tweens.Value(0f, 1f, 1f, _ => { }).SetAutoKill(false);
            // Each call replaces the target before it: "object,plain" ends on a plain object and
            // outlives go, while "plain,transform" ends on a component and dies.
            foreach (var name in targets.Split(','))
                tween.SetTarget(name switch
                {
                    "object" => go,
                    "transform" => go.Transform,
                    "plain" => new object(),
                    _ => null,
                });
            if (paused) tween.Pause();
            Play(0.1f);
            GameObject.Destroy(go);
            Host.RunFrames(1);
            Play(0.1f);
            Assert.Equal(!killed, tween.IsActive);
            tween.Kill();
        }
    }

    [Fact]
    public void ASequenceTakesItsFirstChildsTargetAndDiesWithIt()
    {
        var go = new GameObject("Target");
        var seen = new List<float>();
        var sequence = Tweens.Sequence().Append(Tweens.Value(0f, 1f, 1f, seen.Add).SetTarget(go.Transform));
        Play(0.2f);
        GameObject.Destroy(go);
        Host.RunFrames(1);
        // Counted after the destruction, so a value handed out by the later steps would show.
        var before = seen.Count;
        Play(0.2f);
        Assert.False(sequence.IsActive);
        Assert.Equal(before, seen.Count);
    }
}
