using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Bot.Commands;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>
/// A check that looks through the camera, as a player does, and shoots the target its mode picks. Each check
/// starts afresh: nothing seen in an earlier frame is shot at again.
/// </summary>
public abstract class BaseCheckBehavior : IBotBehaviour
{
    /// <summary>Shots asked for so far (tests and the report's sanity).</summary>
    public int Shots { get; private set; }

    public void Action(GameObject carrier)
    {
        var camera = ShotCamera();
        if (camera == null || !carrier.ActiveInHierarchy) return;
        if (Target(carrier, camera) is not { } target) return;
        if (new ShootCommand(target, camera.Transform.Position).Request()) Shots++;
    }

    /// <summary>The camera the shots start from; the main camera unless the mode has its own.</summary>
    protected virtual Camera? ShotCamera() => Camera.Main;

    /// <summary>The world point to shoot at this frame, or none.</summary>
    protected abstract Vector3? Target(GameObject carrier, Camera camera);
}
