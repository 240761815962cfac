/*
 * Copies one event's raw waves into a jagged array and answers questions by wave and level number.
 * The constructor turns null waves, level lists and chunk lists into empty ones, so later lookups
 * only have to guard against empty arrays. GetWaveLength and LevelAt clamp the number first and
 * then subtract 1 to reach the array index.
 */
namespace Chunkshot.Game.Config.Records;

public sealed partial class EventLevelsConfig
{
    /// <summary>An event's waves of levels. Waves and levels are counted from 1 and clamped into range.</summary>
    public sealed class EventStructure
    {
        private readonly EventLevel[][] _levels;

        public EventStructure(RawEventStructure raw)
        {
            _levels = (raw.waves ?? [])
                .Select(wave => (wave?.levels ?? [])
                    .Select(level => new EventLevel(level?.chunks_type ?? [], level?.difficulty ?? RemoteConfigWrapper.MovementSpeedDefault))
                    .ToArray())
                .ToArray();
        }

        public int GetCountWaves() => _levels.Length;

        public int GetWaveLength(int wave) => _levels.Length == 0 ? 0 : _levels[Math.Clamp(wave, 1, _levels.Length) - 1].Length;

        public string[] GetLevelChunksType(int wave, int level) => LevelAt(wave, level)?.ChunksType ?? [];

        public float GetLevelDifficulty(int wave, int level) =>
            LevelAt(wave, level)?.Difficulty ?? RemoteConfigWrapper.MovementSpeedDefault;

        /// <summary>
        /// Without the test for waves, an event with none would report level 0 as last, since
        /// GetWaveLength gives 0. The level is not clamped: in a wave of 4, level 5 is not the
        /// last.
        /// </summary>
        public bool IsLastLevelOnWave(int wave, int level) => _levels.Length > 0 && level == GetWaveLength(wave);

        /// <summary>The level's position counted over all waves: its number plus the lengths of the waves before.</summary>
        public int GetTotalLevelIndex(int wave, int level)
        {
            if (wave < 2) return level;
            int total = level;
            // With waves of 3, 4 and 5 levels, wave 3 level 2 gives 2 + 3 + 4 = 9. A wave past the
            // end adds the lengths of all waves.
            for (int w = 1; w < wave && w <= _levels.Length; w++) total += _levels[w - 1].Length;
            return total;
        }

        private EventLevel? LevelAt(int wave, int level)
        {
            // Math.Clamp throws when its maximum is below its minimum, so empty arrays must be
            // caught before clamping.
            if (_levels.Length == 0) return null;
            var levels = _levels[Math.Clamp(wave, 1, _levels.Length) - 1];
            return levels.Length == 0 ? null : levels[Math.Clamp(level, 1, levels.Length) - 1];
        }
    }
}
