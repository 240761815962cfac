/*
 * Plays destroy-boss wins through DestroyBossWinAnimations and checks which cut-scene logic each
 * reason picks and when Finished fires. The second test loads a real cover scene, first starts a
 * win on a component with no logic to find, then builds a dance timeline by hand, links it into
 * the scene cameras and plays it. The dance ends through a signal marker on the timeline, so
 * frames must run before its Finished arrives.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The destroy-boss win cut-scenes: which logic a win plays, the dance's end, a rig without the logic.</summary>
public class DestroyBossWinTests
{
    [Theory]
    [InlineData(CompleteReason.BossDeath, TimelineType.HostageDance)]
    [InlineData(CompleteReason.FinishReached, TimelineType.JumpToHelicopter)]
    [InlineData((CompleteReason)7, TimelineType.HostageDance)]
    public void A_win_plays_the_cut_scene_of_its_reason(CompleteReason reason, TimelineType expected) =>
        Assert.Equal(expected, DestroyBossWinAnimations.LogicFor(reason));

    [Fact]
    public void The_dance_plays_at_the_hostage_until_its_end_signal_and_a_rig_without_a_logic_ends_at_once()
    {
        using var scene = new CoverSceneScope();
        scene.Load();
        scene.Player().Begin();
        var cameras = Data.SceneLinks.Cover!.SceneCameras!;
        var hostage = Data.SceneLinks.Cover!.PatternController!.Agent!;

        // No frame runs between the start and the count, so Finished has to fire inside
        // StartWinAnimation itself when no logic is found.
        var bare = new GameObject("WinBare").AddComponent<DestroyBossWinAnimations>();
        var bareEnds = 0;
        bare.Finished += () => bareEnds++;
        bare.StartWinAnimation(CompleteReason.BossDeath);
        Assert.Equal(1, bareEnds);

        var timelineObject = new GameObject("DanceTimeline");
        timelineObject.AddComponent<SignalHandler>();
        var director = timelineObject.AddComponent<PlayableDirector>();
        director.PlayOnAwake = false;
        var asset = new TimelineAsset("Dance");
        asset.AddSignalTrack(timelineObject).AddMarker(0.5f, nameof(SignalHandler.Type.CoverEndGame));
        director.Timeline = asset;
        // The timeline starts inactive and with PlayOnAwake off, so finding it active later shows
        // that the win switched it on.
        timelineObject.SetActive(false);
        var dance = new GameObject("Dance").AddComponent<DestroyHostageDance>();
        dance.Timeline = director;
        cameras.TimelineLinks.Add(new TimelineLink(TimelineType.HostageDance, dance));

        var win = new GameObject("Win").AddComponent<DestroyBossWinAnimations>();
        var ends = 0;
        win.Finished += () => ends++;
        win.StartWinAnimation(CompleteReason.BossDeath);
        Assert.Same(dance, win.Logic);
        Assert.True(timelineObject.ActiveSelf);
        Assert.Equal(hostage.Transform.Position, timelineObject.Transform.Position);
        Assert.Equal(0, ends);
        // The marker sits at 0.5 s, well inside the limit of 300 frames.
        scene.Scope.Host.RunUntil(() => ends > 0, 60 * 5, "the dance's end signal");
        Assert.Equal(1, ends);
        Assert.False(director.Enabled);
    }
}
