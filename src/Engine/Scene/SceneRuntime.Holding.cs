namespace Chunkshot.Engine.Scene;

// Scenes built over frames are held: what is made in them waits for the whole scene before it starts.
internal sealed partial class SceneRuntime
{
    /// <summary>How many loaded scenes are still being built; while any is, no fixed step runs.</summary>
    public int HeldScenes { get; private set; }

    public void Hold(Scenes.Scene scene)
    {
        if (scene.IsBuilding) return;
        scene.IsBuilding = true;
        HeldScenes++;
    }

    public void Release(Scenes.Scene scene)
    {
        if (!scene.IsBuilding) return;
        scene.IsBuilding = false;
        HeldScenes--;
    }

    public static bool IsHeld(Behaviour b) => b.Owner?.SceneRef is { IsBuilding: true };

    public static bool IsHeld(GameObject go) => go.SceneRef is { IsBuilding: true };
}
