/*
 * Displays the player's place in the current wave as a row of dots. Show draws the row from the
 * current level. After a win, StartWinAnimation redraws it from the previous level's numbers and
 * turns that dot green after a delay, and GoCurrentDotIn then marks the next level. Levels count
 * from 1 in EventUtils and dots from 0 in _points, hence the repeated subtraction of one.
 */
using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.UI.Events;

/// <summary>The current wave as a row of dots, one per level and the reward at the end; it animates a won level and the next one.</summary>
public sealed class EventProgress : BaseScreen
{
    public Text? _waveText;
    public EventMenuPoint[] _points = [];

    public override UIScreens GetScreenType() => UIScreens.EventProgress;

    public override void Show()
    {
        base.Show();
        if (_waveText != null) _waveText.Value = UiNeighbours.Text("wave_number", EventUtils.GetCurrentWave(), EventUtils.GetCountWaves());
        SetupPoints(EventUtils.GetCurrentLevelInWave() - 1, EventUtils.GetCountLevelsInWave());
    }

    /// <summary>Dots up to the wave's length: won ones green, the current one yellow, then grey, then the reward; the rest hidden.</summary>
    public void SetupPoints(int levelIndex, int maxCountLevels)
    {
        var money = RemoteConfigWrapper.EventMoneyInsteadOfGearsRewards;
        int wave = Math.Max(1, EventUtils.GetCurrentWave());
        for (int a = 0; a < _points.Length; a++)
        {
            var point = _points[a];
            // The reward takes the index right after the last level. With 5 levels and levelIndex
            // 2, dots 0 and 1 are green, 2 is yellow, 3 and 4 are grey, 5 is the reward and 6
            // onwards are hidden.
            point.GameObject.SetActive(a <= maxCountLevels);
            if (a > maxCountLevels) continue;
            if (a == maxCountLevels) point.SetRewardState(RewardAmount(wave, money), money);
            else if (a == levelIndex) point.SetYellowState();
            else if (a < levelIndex) point.SetGreenState();
            else point.SetGrayState();
        }
    }

    private static int RewardAmount(int wave, bool money)
    {
        var list = money ? RemoteConfigWrapper.EventWaveMoneyRewards : RemoteConfigWrapper.EventWaveGearsRewards;
        // Waves beyond the list repeat its last reward: with 3 entries, wave 5 uses index 2. The
        // caller raises the wave to at least 1, so the index cannot be negative, and an empty list
        // gives 0.
        return list.Count == 0 ? 0 : list[Math.Min(wave - 1, list.Count - 1)];
    }

    public void StartWinAnimation(float delayBeforeStart)
    {
        int i = EventUtils.GetPrevLevelInWave() - 1;
        SetupPoints(i, EventUtils.GetPrevCountLevelsInWave());
        StartRoutine(TurnGreen(i, delayBeforeStart));
    }

    private IEnumerator TurnGreen(int index, float delay)
    {
        // Waits in real time, so the delay also runs out while game time is slowed or paused. The
        // won dot stays yellow until then.
        yield return new WaitForSecondsRealtime(delay);
        if (index < 0 || index >= _points.Length) yield break;
        _points[index].SetGreenState();
        _points[index].GoIn();
    }

    public void GoCurrentDotIn()
    {
        int level = EventUtils.GetCurrentLevelInWave();
        // Level 1 means a new wave has begun, so the whole row is rebuilt to clear the old green
        // dots and fit the new wave's length. Within a wave, changing one dot is enough.
        if (level == 1) SetupPoints(0, EventUtils.GetCountLevelsInWave());
        if (_waveText != null) _waveText.Value = UiNeighbours.Text("wave_number", EventUtils.GetCurrentWave(), EventUtils.GetCountWaves());
        int i = level - 1;
        if (i < 0 || i >= _points.Length) return;
        _points[i].SetYellowState();
        _points[i].GoIn();
    }
}
