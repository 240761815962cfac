/*
 * Records the hand-over from the loading scene to the first level frame by frame and checks the
 * order of events afterwards. The test starts the game, waits until the loading controller has
 * handed over, then takes one sample per frame for as long as the scene loader is active. The
 * assertions run on the finished list of samples.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Core.Loading;

/// <summary>
/// The hand-over from the full bar builds the first level over several frames under the fade: nothing of the level
/// starts or runs before its scene is complete, and it is complete and started before the cover lifts.
/// </summary>
public sealed class LevelHandOverSlicesTests : IDisposable
{
    private readonly LevelScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void The_level_is_built_over_frames_under_the_fade_and_starts_only_once_complete()
    {
        _scope.StartGame();
        _scope.Host.RunFrames(1);
        var loading = GameObject.Find("LoadingController")!.GetComponent<LoadingController>()!;
        _scope.Host.RunUntil(() => loading.HandedOver, 600);
        var frames = new List<(string Scene, bool Building, bool Started, bool Updated, float Alpha)>();
        // The cap of 600 frames keeps a fade that never ends from hanging the test.
        for (int i = 0; i < 600 && SceneLoader.IsActive; i++)
        {
            _scope.Host.RunFrames(1);
            var controller = GameObject.Find("LevelController")?.GetComponent<LevelController>();
            var loader = GameObject.Find("SceneLoader(Clone)")?.GetComponent<SceneLoader>();
            // Objects not present yet count as not started or as alpha 0, so early frames can be
            // sampled too.
            frames.Add((SceneManager.ActiveScene.Name, SceneManager.ActiveScene.IsBuilding, controller?.StartSequence != null,
                Chunkshot.Game.Gameplay.Level.LevelServices.IsActive, loader?.Alpha ?? 0f));
        }

        var building = frames.Where(f => f.Building).ToList();
        Assert.True(building.Count >= 3, $"the level scene is built over {building.Count} frames");
        Assert.All(building, f => Assert.Equal(LevelSceneLoader.GameplayScene, f.Scene));
        Assert.All(building, f => Assert.False(f.Started || f.Updated, "nothing of the level starts while it is built"));
        // First frame on which the gameplay scene is active and no longer being built. With no
        // such frame the index is -1, and the next line throws.
        int complete = frames.FindIndex(f => f.Scene == LevelSceneLoader.GameplayScene && !f.Building);
        Assert.True(frames[complete].Started && frames[complete].Updated, "the level starts on the frame it is complete");
        Assert.True(frames[complete].Alpha < 1f, "complete and started before the fade has covered the bar");
        // Once complete, the scene must not go back to being built.
        Assert.All(frames[complete..], f => Assert.False(f.Building));
    }
}
