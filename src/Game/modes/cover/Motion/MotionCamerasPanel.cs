using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// What a panel over the motion cameras does (the debug tools show it): open on the current cover level's set,
/// switch cameras, close. While it is open play slows down and shoots by itself; closing leaves the chosen camera on.
/// </summary>
public sealed class MotionCamerasPanel
{
    private MotionCameras? _cameras;

    public MotionCameras? Cameras => _cameras;
    public bool IsOpen => _cameras != null;

    /// <summary>The current cover level's motion cameras, if it has any.</summary>
    public static MotionCameras? Find()
    {
        var pattern = Data.SceneLinks.Cover?.PatternController;
        if (pattern == null) return null;
        var found = pattern.GameObject.GetComponentInChildren<MotionCameras>(includeInactive: true);
        found?.Load();
        return found;
    }

    /// <summary>The levels that have a camera set, by chunk name.</summary>
    public static IReadOnlyList<string> CameraSets()
    {
        var folder = Path.Combine(Assets.Root, MotionCameraSet.Folder);
        if (!Directory.Exists(folder)) return [];
        return Directory.GetFiles(folder, "*" + MotionCameraSet.Suffix + ".json")
            .Select(f => Path.GetFileNameWithoutExtension(f)[..^MotionCameraSet.Suffix.Length])
            .Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>Opens on the level's set; false (and nothing changes) in a level without one.</summary>
    public bool Open()
    {
        if (IsOpen) return true;
        _cameras = Find();
        if (_cameras == null) return false;
        _cameras.EnableMotionCamerasLogic();
        GlobalEventDispatcher.Instance.Dispatch(new MotionCamerasUIShown());
        return true;
    }

    public void Next() => _cameras?.NextCamera();

    public void Previous() => _cameras?.PreviousCamera();

    public void Select(int index) => _cameras?.SetCameraIndex(index);

    public void Close()
    {
        if (_cameras == null) return;
        if (_cameras.IsAlive()) _cameras.DisableMotionCamerasLogic();
        _cameras = null;
        GlobalEventDispatcher.Instance.Dispatch(new MotionCamerasUIClosed());
    }
}
