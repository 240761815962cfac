using System.Numerics;

namespace Chunkshot.Game.Config.Modes;

/// <summary>Cover-mode tuning: obstacle stands, the hostage-lose camera, obstacle camera sway ("Configs/CoverModeGameplayConfig").</summary>
public sealed class CoverModeGameplayConfig
{
    public const string Path = "Configs/CoverModeGameplayConfig";

    public float _minSqrDistanceForObstacleStand = 1f;
    public AssetLinkPath _hostageLoseCameraPrefab = new();
    public Vector3 _pauseCameraAmplitude;
    public Vector3 _pauseCameraFrequency;
    public Vector3 _pauseCameraPhase;
    public AssetLinkPath _strongEnemyPrefab = new();

    public float MinSqrDistanceForObstacleStand => _minSqrDistanceForObstacleStand;
    public AssetLinkPath HostageLoseCameraPrefabLink => _hostageLoseCameraPrefab;
    public Vector3 PauseCameraAmplitude => _pauseCameraAmplitude;
    public Vector3 PauseCameraFrequency => _pauseCameraFrequency;
    public Vector3 PauseCameraPhase => _pauseCameraPhase;
    public AssetLinkPath StrongEnemyPrefabLink => _strongEnemyPrefab;
}
