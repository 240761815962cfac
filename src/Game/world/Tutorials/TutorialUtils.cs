namespace Chunkshot.Game.World.Tutorials;

/// <summary>Holder of what the tutorials share beyond their base: the zoom updater.</summary>
public static partial class TutorialUtils
{
    /// <summary>The narrow view a shoot tutorial zooms to, as a share of the zoom's initial field of view.</summary>
    public const float ZoomedShare = 0.85f;

    /// <summary>A zoom between the initial view and <see cref="ZoomedShare"/> of it.</summary>
    public static TutorialFovUpdater Zoom(float initialFoV, bool zoomIn) => new(initialFoV, initialFoV * ZoomedShare, zoomIn);
}
