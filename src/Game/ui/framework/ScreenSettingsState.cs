namespace Chunkshot.Game.UI;

/// <summary>The screens' tuning of one game.</summary>
public sealed class ScreenSettingsState
{
    /// <summary>Unscaled seconds a close animation may take to reach its "Finished" state.</summary>
    public float CloseAnimationTimeout { get; set; } = 3f;
}
