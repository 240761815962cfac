using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>A template and the point where copies of it are placed.</summary>
[Serializable]
public sealed class SpawnPoint
{
    private Transform? _targetPoint;
    private GameObject? _targetPrefab;

    public SpawnPoint() { }

    public SpawnPoint(Transform targetPoint, GameObject targetPrefab)
    {
        _targetPoint = targetPoint;
        _targetPrefab = targetPrefab;
    }

    /// <summary>A copy at the point's world position and rotation, under <paramref name="parent"/>; null when unset.</summary>
    public GameObject? Spawn(Transform parent)
    {
        if (_targetPoint is null || _targetPrefab is null) return null;
        return GameObject.Instantiate(_targetPrefab, _targetPoint.Position, _targetPoint.Rotation, parent);
    }
}
