namespace Chunkshot.Game.Core.TimeControl;

public sealed partial class TimeController
{
    /// <summary>One caller's wish for a time scale, kept until the caller removes it by its token.</summary>
    public sealed class TimeScaleChangeRequest(int token, float timeScale, Priority priority, float? smoothing)
    {
        public int Token { get; private set; } = token;
        public float TimeScale { get; set; } = timeScale;
        public Priority Priority { get; private set; } = priority;
        /// <summary>Largest change of time scale per frame while this request is current.</summary>
        public float? Smoothing { get; set; } = smoothing;

        /// <summary>A removed request taken again for a new one.</summary>
        internal TimeScaleChangeRequest Reuse(int token, float timeScale, Priority priority, float? smoothing)
        {
            (Token, TimeScale, Priority, Smoothing) = (token, timeScale, priority, smoothing);
            return this;
        }
    }
}
