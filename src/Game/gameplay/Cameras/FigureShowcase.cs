using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>
/// Brings the player's figure out of the helicopter's door to stand facing the camera while the main camera
/// is on the outfits view, and puts it back once the camera has returned. It touches the player only when
/// the view changes, so play and the fall at death keep the figure wherever they put it.
/// </summary>
public sealed class FigureShowcase : Behaviour
{
    public Animator? _cameraAnimator;
    public Transform? _figure;
    private bool _shown;

    public bool Shown => _shown;

    public static FigureShowcase Attach(Animator cameraAnimator, Transform figure)
    {
        var showcase = cameraAnimator.GameObject.AddComponent<FigureShowcase>();
        showcase._cameraAnimator = cameraAnimator;
        showcase._figure = figure;
        return showcase;
    }

    protected override void LateUpdate() => Refresh();

    /// <summary>Puts the figure where the camera's current view wants it, when that changed.</summary>
    public void Refresh()
    {
        if (_cameraAnimator is null || _figure is null) return;
        bool show = MenuCloseUps.ShowsFigure(_cameraAnimator.GetCurrentStateInfo());
        if (show == _shown) return;
        _shown = show;
        if (show) _figure.SetLocalPositionAndRotation(MenuCloseUps.FigurePosition, MenuCloseUps.FigureTurn);
        else _figure.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }
}
