/*
 * Checks what InstanceRenderController does when instancing is supported but no level is there to
 * draw instances: the prop's own MeshRenderer stays on, and its Enabled follows the controller's.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay.Rendering;

namespace Chunkshot.Game.Tests.Gameplay.Rendering;

public class InstanceRenderControllerOutsideALevelTests
{
    [Fact]
    public void WithNoLevelDrawingInstancesThePropsRenderersDrawThemselves()
    {
        // The flag is static, so it is put back in the finally block even when an assertion
        // throws.
        bool saved = Graphics.SupportsInstancing;
        using var host = TestHost.Create();
        try
        {
            Graphics.SupportsInstancing = true;
            // No level scene: none left over from elsewhere either.
            Chunkshot.Game.Gameplay.Level.LevelServices.DeInit();
            var root = new GameObject("Prop");
            // Kept inactive while it is built, so the controller first becomes active with mesh
            // and material already set.
            root.SetActive(false);
            var r = root.AddComponent<MeshRenderer>();
            r.Mesh = Meshes.Cube;
            r.SharedMaterial = new Material();
            var controller = root.AddComponent<InstanceRenderController>();
            root.SetActive(true);
            host.RunFrames(1);
            Assert.True(r.Enabled);
            controller.Enabled = false;
            Assert.False(r.Enabled);
            controller.Enabled = true;
            Assert.True(r.Enabled);
        }
        finally
        {
            Graphics.SupportsInstancing = saved;
        }
    }
}
