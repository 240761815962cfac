using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config;

public static partial class GlobalSettings
{
    /// <summary>Tutorial below the adaptive start level; then Easy, Normal or Hard by the adaptive speed.</summary>
    public static GameDifficulty GetGameDifficulty()
    {
        if (Var.CurrentLevel < RemoteConfigWrapper.AdaptiveDifficultyStartLevel) return GameDifficulty.Tutorial;
        float x = SpeedValue;
        if (x <= RemoteConfigWrapper.EasyModeThreshold) return GameDifficulty.Easy;
        return x < RemoteConfigWrapper.HardModeThreshold ? GameDifficulty.Normal : GameDifficulty.Hard;
    }

    /// <summary>How much path segments slow the camera: 0 at the slowest speed, up to the remote maximum.</summary>
    public static float GetCurrentDecelerationCoefficient()
    {
        float c = RemoteConfigWrapper.DifficultyMaxDecelerationCoefficient;
        float range = RemoteConfigWrapper.DifficultyMax - RemoteConfigWrapper.DifficultyMin;
        if (range == 0f) return SpeedValue > RemoteConfigWrapper.DifficultyMin ? c : 0f;
        float t = (SpeedValue - RemoteConfigWrapper.DifficultyMin) / range;
        return Math.Max(0f, Math.Min(c, c * t));
    }

    public static float GetHelicopterSpeed()
    {
        float x = SpeedValue;
        return RemoteConfigWrapper.ChangeDifficultyByDecelerationOn ? Math.Min(x, RemoteConfigWrapper.MaxHelicopterSpeed) : x;
    }

    // The adaptive speed value: the event level's during event play.
    private static float SpeedValue => Var.IsEventPlayActive ? Var.EventGameDifficultyValue : Var.GameDifficultyValue;
}
