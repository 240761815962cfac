namespace Chunkshot.Engine.Animation;

/// <summary>State names the game waits for or plays by name.</summary>
public static class AnimatorStates
{
    /// <summary>Screens and popups end their out animation here.</summary>
    public const string Finished = "Finished";
    public const string PopUpIdle = "PopUpIdle";
    public const string IncreaseFinished = "IncreaseFinished";
    public const string GameHintHided = "GameHint_hided";
    public const string Idle = "Idle";
    /// <summary>The enemies' idle pose tree, played by name in the level editor preview.</summary>
    public const string IdleBlendTree = "Idle Blend Tree";
}
