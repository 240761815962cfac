/*
 * Holds cover-mode tuning as public fields with read-only properties over them; plain values pass
 * straight through, while the two prefab properties call Load on their link at each read.
 */
using System.Text.Json.Serialization;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Modes;

/// <summary>Cover-mode tuning: obstacle stands, the hostage-lose camera, obstacle camera sway ("Configs/CoverModeGameplayConfig").</summary>
public sealed class CoverModeGameplayConfig
{
    public const string Path = "Configs/CoverModeGameplayConfig";

    /// <summary>
    /// Compare this with a squared length, not a plain distance: a value of 4 stands for 2 units.
    /// </summary>
    public float _minSqrDistanceForObstacleStand = 1f;
    public GameObjectLink _hostageLoseCameraPrefab = new();
    public Vector3 _pauseCameraAmplitude;
    public Vector3 _pauseCameraFrequency;
    public Vector3 _pauseCameraPhase;
    public GameObjectLink _strongEnemyPrefab = new();

    public float MinSqrDistanceForObstacleStand => _minSqrDistanceForObstacleStand;
    /// <summary>
    /// JsonIgnore keeps the serializer from running this getter, and so from loading a prefab, when
    /// the object is written.
    /// </summary>
    [JsonIgnore] public GameObject? HostageLoseCameraPrefab => _hostageLoseCameraPrefab.Load();
    public Vector3 PauseCameraAmplitude => _pauseCameraAmplitude;
    public Vector3 PauseCameraFrequency => _pauseCameraFrequency;
    public Vector3 PauseCameraPhase => _pauseCameraPhase;
    [JsonIgnore] public GameObject? StrongEnemyPrefab => _strongEnemyPrefab.Load();
}
