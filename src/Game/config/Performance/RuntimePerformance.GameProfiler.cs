namespace Chunkshot.Game.Config.Performance;

public static partial class RuntimePerformance
{
    /// <summary>
    /// The frame rate of one level, sampled once a second into bins of 5 frames per second
    /// (bin i holds 5i to 5i + 4; 60 and above land in the top bin).
    /// </summary>
    public sealed class GameProfiler
    {
        private int _countFrames;
        private float _updateFpsTimer;
        private int _totalSamples;
        private readonly int[] _samples = new int[12];

        public int TotalSamples => _totalSamples;

        public IReadOnlyList<int> Samples => _samples;

        /// <summary>One frame of the given real length.</summary>
        public void AddFrame(float unscaledDeltaTime)
        {
            _countFrames++;
            _updateFpsTimer += unscaledDeltaTime;
            if (_updateFpsTimer <= 1f) return;
            int fps = Math.Clamp((int)MathF.Round(_countFrames / _updateFpsTimer), 0, 59);
            _samples[fps / 5]++;
            _totalSamples++;
            _countFrames = 0;
            _updateFpsTimer = 0f;
        }

        /// <summary>The upper edge of the bin holding the middle sample; 60 with no samples.</summary>
        public int Median()
        {
            int half = _totalSamples / 2, sum = 0;
            for (int i = 0; i < _samples.Length; i++)
            {
                sum += _samples[i];
                if (sum > half) return 5 * (i + 1);
            }
            return 60;
        }
    }
}
