using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The row of progress points of the level bar and the lose screen, owned by the screen that made it.</summary>
public sealed class LevelProgress(Transform progressParent, ProgressPoint? progressPointPrefab)
{
    private readonly List<ProgressPoint> _progressPoints = new();
    private int _progress;

    public int Progress => _progress;
    public int ProgressPoints => _progressPoints.Count;
    public IReadOnlyList<ProgressPoint> Points => _progressPoints;

    /// <summary>Replaces the row with <paramref name="count"/> unlit points.</summary>
    public void Setup(int count)
    {
        progressParent.RemoveChildren();
        _progressPoints.Clear();
        if (progressPointPrefab is null) return;
        for (int i = 0; i < count; i++)
        {
            var point = GameObject.Instantiate(progressPointPrefab.GameObject, progressParent).GetComponent<ProgressPoint>()!;
            point.SetState(false);
            _progressPoints.Add(point);
        }
    }

    /// <summary>Lights the first <paramref name="count"/> points; a point switched on pops.</summary>
    public void SetProgress(int count)
    {
        _progress = count;
        for (int i = 0; i < _progressPoints.Count; i++) _progressPoints[i].SetState(i < count);
    }

    public void SetProgressNoAnimations(int count)
    {
        _progress = count;
        for (int i = 0; i < _progressPoints.Count; i++) _progressPoints[i].SetStateNoAnimation(i < count);
    }
}
