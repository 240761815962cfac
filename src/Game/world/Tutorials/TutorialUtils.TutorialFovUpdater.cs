using Chunkshot.Engine.Core;
using Chunkshot.Game.Gameplay.Cameras;

namespace Chunkshot.Game.World.Tutorials;

public static partial class TutorialUtils
{
    /// <summary>
    /// The shoot tutorials' zoom: eases the field of view from its initial value to the narrow one (in) or back
    /// (out) over <see cref="ZOOM_TIME"/> of unscaled time, so it runs while the tutorial holds game time still.
    /// </summary>
    public sealed class TutorialFovUpdater : ICameraFovUpdater
    {
        public const float ZOOM_TIME = 1f;

        private readonly float _initialFoV;
        private readonly float _minFoV;
        private readonly bool _in;
        private float _timePassed;

        public TutorialFovUpdater(float initialFoV, float minFoV, bool inTime)
        {
            _initialFoV = initialFoV;
            _minFoV = minFoV;
            _in = inTime;
        }

        public bool ZoomsIn => _in;

        public float UpdateCameraFov() => UpdateCameraFov(Time.UnscaledDeltaTime);

        /// <summary>Advances by the given unscaled seconds and returns the field of view then.</summary>
        public float UpdateCameraFov(float unscaledDelta)
        {
            _timePassed += unscaledDelta;
            float t = Math.Clamp(_in ? _timePassed / ZOOM_TIME : 1f - _timePassed / ZOOM_TIME, 0f, 1f);
            return _initialFoV + (_minFoV - _initialFoV) * EaseInOutQuad(t);
        }

        public static float EaseInOutQuad(float x)
        {
            x = Math.Clamp(x, 0f, 1f);
            return x < 0.5f ? 2f * x * x : 1f - (2f - 2f * x) * (2f - 2f * x) / 2f;
        }
    }
}
