namespace Chunkshot.Engine.UI.Animation;

/// <summary>Which clock a <see cref="UiAnimator"/> runs on.</summary>
public enum UiAnimatorUpdateMode
{
    /// <summary>Scaled time: slow motion and pause slow and stop it.</summary>
    Normal,
    /// <summary>Real time: screens keep animating while the game is paused.</summary>
    UnscaledTime,
}
