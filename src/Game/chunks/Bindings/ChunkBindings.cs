namespace Chunkshot.Game.Chunks.Bindings;

/// <summary>
/// The engine services the chunk reader reaches through small interfaces, so that chunks can be read
/// before (and independently of) the physics and camera-rig layers. Without a binding, objects simply
/// carry no rigid bodies or rigs and the blocks that configure them report the records they skip.
/// </summary>
public static class ChunkBindings
{
    private static IChunkPhysicsBinding? _physics;
    private static IChunkCameraRigBinding? _cameraRigs;

    public static IChunkPhysicsBinding Physics
    {
        get => _physics ??= new NoPhysicsBinding();
        set => _physics = value;
    }

    public static IChunkCameraRigBinding CameraRigs
    {
        get => _cameraRigs ??= new NoCameraRigBinding();
        set => _cameraRigs = value;
    }

    /// <summary>Back to the bindings without physics or rigs.</summary>
    public static void Reset()
    {
        _physics = null;
        _cameraRigs = null;
    }
}
