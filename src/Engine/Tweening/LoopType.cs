namespace Chunkshot.Engine.Tweening;

/// <summary>What a tween does at the end of each loop but the last.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start value.</summary>
    Restart,
    /// <summary>Play back toward the start value, then forward again.</summary>
    Yoyo,
    /// <summary>Continue from the end value by the same change (value tweens; sequences restart).</summary>
    Incremental,
}
