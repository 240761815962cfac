namespace Chunkshot.Game.Core.DataHub;

/// <summary>
/// The parameters the scene links set on the scene's animators (menu camera, helicopter). A stand-in
/// for the engine animator component until the animation layer is part of the build.
/// </summary>
public interface ISceneAnimator
{
    void SetBool(string name, bool value);

    void SetTrigger(string name);
}
