using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// What the lobby plays on a visit, from where the player stands: a plain flight to the current level's step, the
/// celebration of a won level (the previous step's dummies blow up, then the flyer moves on), or of a cleared wave
/// whose reward was not taken yet. A path has ten steps; the last level of a wave always stands at step 10.
/// </summary>
public readonly record struct LobbyScenario(LobbyScenario.Kind Scene, int Step, int DummyStep)
{
    public const int StepsPerPath = 10;

    public enum Kind
    {
        Flight,
        LevelWon,
        WaveWon,
    }

    /// <summary>The step a level stands at: level k of a wave of L levels is step k - L + 10 (waves over ten levels start at step 1).</summary>
    public static int StepOf(int level, int levelsInWave) => Math.Clamp(level - levelsInWave + StepsPerPath, 1, StepsPerPath);

    public static LobbyScenario From(int wave, int level, int levelsInWave, bool winAnimationPlayed, int rewardsTaken, bool levelAnimationDue)
    {
        int step = StepOf(level, levelsInWave);
        if (wave > 1 && level == 1 && rewardsTaken < wave - 1 && !winAnimationPlayed)
            return new LobbyScenario(Kind.WaveWon, StepsPerPath + 1, StepsPerPath);
        if (level != 1 && levelAnimationDue && step > 1) return new LobbyScenario(Kind.LevelWon, step, step - 1);
        return new LobbyScenario(Kind.Flight, step, step);
    }

    /// <summary>The scenario of the stored event position.</summary>
    public static LobbyScenario Current() => From(EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave(),
        EventUtils.GetCountLevelsInWave(), Var.NightCityEventWinAnimationPlayed, Var.EventWaveRewardsGot,
        EventUtils.ShouldShowCurrentLevelAnimation());

    /// <summary>A path index other than the current one, when there is more than one path.</summary>
    public static int NextPath(int current, int pathCount, Func<int, int> random)
    {
        if (pathCount < 2) return 0;
        // One draw among the other paths: no loop that could run for ever.
        int pick = random(pathCount - 1);
        return pick >= current ? pick + 1 : pick;
    }
}
