namespace Chunkshot.Game.Gameplay.Level;

public sealed partial class Timer
{
    /// <summary>An action waiting for its delay; <see cref="Time"/> is the scaled time still to wait.</summary>
    public sealed class DelayAction(Action action, float time)
    {
        public Action Action { get; } = action;
        public float Time { get; set; } = time;
    }
}
