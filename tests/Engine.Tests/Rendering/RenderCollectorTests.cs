/*
 * Checks what a collected RenderFrame holds for given cameras, renderers, lights and settings,
 * without opening a window. Each test sets up a scene through RenderFixture, calls Step to run one
 * frame, and inspects the cameras' draw lists or the environment. Scene changes show up in a later
 * Step, so tests that hide or alter something step again before checking. Draws are mostly
 * recognised by their world translation, which is why boxes compared within a test stand at
 * different positions.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Rendering;

public class RenderCollectorTests
{
    /// <summary>
    /// Matches draws to a renderer by exact position, so two boxes at the same spot would be
    /// counted together.
    /// </summary>
    private static int Count(RenderCamera cam, MeshRenderer r) =>
        cam.Meshes.Count(m => m.World.Translation == r.Transform.Position);

    [Fact]
    public void Each_camera_draws_only_the_layers_in_its_culling_mask()
    {
        using var f = new RenderFixture();
        var all = f.AddCamera("all");
        // The mask 1 << 8 has just the bit of layer 8 set, while the first camera keeps the
        // fixture's default of -1, which has all bits set.
        var onlyEight = f.AddCamera("eight", mask: 1 << 8, depth: 1);
        var onDefault = f.AddBox("default", new Vector3(-1, 0, 0));
        var onEight = f.AddBox("eight", new Vector3(1, 0, 0), layer: 8);
        var frame = f.Step();
        var a = frame.Cameras.Single(c => c.Source == all);
        var e = frame.Cameras.Single(c => c.Source == onlyEight);
        // Pairs are (box on layer 0, box on layer 8): the unrestricted camera draws both, the
        // masked one only the second.
        Assert.Equal((1, 1), (Count(a, onDefault), Count(a, onEight)));
        Assert.Equal((0, 1), (Count(e, onDefault), Count(e, onEight)));
    }

    /// <summary>
    /// These names select the arm of the switch in the test below. A name without its own arm falls
    /// through to Destroy, and "destroyed" also ends the test early, so a new way to hide needs an
    /// arm there.
    /// </summary>
    public static TheoryData<string> Hiders => new() { "renderer disabled", "object inactive", "parent inactive", "destroyed" };

    [Theory, MemberData(nameof(Hiders))]
    public void Hidden_renderers_are_not_drawn_and_come_back_when_shown(string how)
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var parent = new GameObject("parent");
        var box = f.AddBox("box", new Vector3(0, 0, 0));
        box.Transform.SetParent(parent.Transform);
        Action hide = how switch
        {
            "renderer disabled" => () => box.Enabled = false,
            "object inactive" => () => box.GameObject.SetActive(false),
            "parent inactive" => () => parent.SetActive(false),
            _ => () => GameObject.Destroy(box.GameObject),
        };
        // Proves that the box is in view beforehand, so that an empty list later can only come
        // from hiding it.
        Assert.Single(f.Step().Cameras[0].Meshes);
        hide();
        // This frame's result is not checked: hiding, destruction included, has until the
        // following frame to take effect.
        f.Step();
        Assert.Empty(f.Step().Cameras[0].Meshes);
        // A destroyed object cannot be shown again, so the second half does not apply to it.
        if (how == "destroyed") return;
        // Undoes all three ways of hiding, whichever was used; the other two assignments set what
        // already holds.
        box.Enabled = true;
        box.GameObject.SetActive(true);
        parent.SetActive(true);
        Assert.Single(f.Step().Cameras[0].Meshes);
    }

    [Fact]
    public void Objects_outside_the_view_are_culled()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        // The fixture's camera stands at (0, 1, -10) and looks along +Z, so this box is 15 units
        // in front, the next 10 units behind it, and the last 200 units to the side.
        var ahead = f.AddBox("ahead", new Vector3(0, 1, 5));
        f.AddBox("behind", new Vector3(0, 1, -20));
        f.AddBox("far left", new Vector3(-200, 1, 5));
        var cam = Assert.Single(f.Step().Cameras);
        var draw = Assert.Single(cam.Meshes);
        Assert.Equal(ahead.Transform.Position, draw.World.Translation);
    }

    [Fact]
    public void Cameras_are_ordered_targets_first_then_by_depth_and_disabled_ones_are_left_out()
    {
        using var f = new RenderFixture();
        var overlay = f.AddCamera("overlay", depth: 5);
        var main = f.AddCamera("main", depth: -1);
        var mirror = f.AddCamera("mirror", depth: 10);
        mirror.TargetTexture = new RenderTexture(64, 64);
        var off = f.AddCamera("off");
        off.Enabled = false;
        var order = f.Step().Cameras.Select(c => c.Source).ToArray();
        // The mirror has the greatest depth yet comes first because it renders to a texture. The
        // other two follow by rising depth, -1 before 5.
        Assert.Equal(new object[] { mirror, main, overlay }, order);
        // The first camera is the mirror, whose aspect comes from its 64 by 64 target and not from
        // the screen.
        Assert.Equal(1f, f.Frame.Cameras[0].Aspect);
    }

    [Fact]
    public void Environment_comes_from_the_render_settings_and_the_first_directional_light()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        RenderSettings.Fog = true;
        RenderSettings.FogColor = new Color(0.5f, 0.6f, 0.7f);
        RenderSettings.FogEndDistance = 77;
        // Checked before the sun exists, so the light found later must come from the component
        // added below.
        Assert.False(f.Step().Environment.HasLight);
        var sun = new GameObject("sun");
        // A quarter turn about X takes the forward vector (0, 0, 1) to (0, -1, 0), hence the
        // expected direction Y of -1.
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0, MathF.PI / 2, 0); // +Z turned to point down
        var light = sun.AddComponent<Light>();
        light.Intensity = 1.5f;
        var env = f.Step().Environment;
        Assert.True(env.HasLight && env.FogEnabled);
        Assert.Equal((77f, 1.5f), (env.FogEnd, env.LightIntensity));
        Assert.Equal(-1f, env.LightDirection.Y, 4);
    }

    [Fact]
    public void Render_settings_belong_to_their_host()
    {
        // The first host is disposed before the second is created, so its distance of 3 must not
        // survive into the new one, which should show the default of a fresh RenderEnvironment.
        using (var first = new RenderFixture()) RenderSettings.FogStartDistance = 3;
        using var second = new RenderFixture();
        Assert.Equal(new RenderEnvironment().FogStart, RenderSettings.FogStartDistance);
    }

    [Fact]
    public void Each_material_draws_its_sub_mesh_with_the_renderers_overrides()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, Vector3.One);
        // Geometry added before this call belongs to sub-mesh 0 and geometry after it to sub-mesh
        // 1. Materials pair up by index, so red draws the large box and blue the small one.
        b.NextSubMesh();
        b.AddBox(Vector3.UnitY, Vector3.One * 0.5f);
        var box = f.AddBox("two", Vector3.Zero);
        box.Mesh = b.ToMesh();
        var blue = new Material(Color.Blue);
        box.SharedMaterials = [f.Red, blue];
        var block = new MaterialPropertyBlock();
        block.SetFloat(ShaderProperties.RimSize, 0.4f);
        box.SetPropertyBlock(block);
        block.SetFloat(ShaderProperties.RimSize, 0.9f); // the renderer keeps a copy
        var draws = f.Step().Cameras[0].Meshes;
        Assert.Equal(new[] { (0, f.Red), (1, blue) }, draws.Select(d => (d.SubMesh, d.Material)));
        Assert.All(draws, d => Assert.Equal(0.4f, d.Properties!.GetFloat(ShaderProperties.RimSize)));
    }

    [Fact]
    public void Code_queued_instanced_draws_last_one_frame_and_keep_a_copy_of_the_matrices()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var matrices = new[] { Matrix4x4.CreateTranslation(1, 0, 0), Matrix4x4.CreateTranslation(2, 0, 0) };
        var driver = new GameObject("driver").AddComponent<QueueOnce>();
        driver.Matrices = matrices;
        driver.Material = f.Red;
        var batch = Assert.Single(f.Step().Cameras[0].Instanced);
        // Overwrites the caller's array after the frame was collected. The batch must still show a
        // translation of 1, where a shared array would show 0.
        matrices[0] = Matrix4x4.Identity;
        Assert.Equal(new Vector3(1, 0, 0), batch.Matrices.Span[0].Translation);
        // The driver queues nothing in its second Update, so a batch here would be left over from
        // the frame before.
        Assert.Empty(f.Step().Cameras[0].Instanced);
    }

    [Fact]
    public void Instanced_renderer_batches_are_drawn_while_enabled()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var r = new GameObject("crowd").AddComponent<InstancedRenderer>();
        var batch = r.AddBatch(Meshes.Cube, f.Red);
        // The instances reach x = 2499, far out of view, yet all 2500 are expected in a single
        // batch: it is neither split nor culled per instance.
        for (int i = 0; i < 2500; i++) batch.Add(Matrix4x4.CreateTranslation(i, 0, 0));
        var drawn = Assert.Single(f.Step().Cameras[0].Instanced);
        Assert.Equal(2500, drawn.Matrices.Length);
        r.Enabled = false;
        Assert.Empty(f.Step().Cameras[0].Instanced);
    }

    [Fact]
    public void Cloned_renderers_are_drawn_alongside_the_original()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var box = f.AddBox("box", Vector3.Zero);
        var copy = GameObject.Instantiate(box.GameObject, new Vector3(2, 0, 0), Quaternion.Identity);
        Assert.Equal(2, f.Step().Cameras[0].Meshes.Count);
        Assert.NotSame(box, copy.GetComponent<MeshRenderer>());
    }

    [Fact]
    public void Own_material_is_a_copy_that_leaves_the_shared_one_alone()
    {
        using var f = new RenderFixture();
        var a = f.AddBox("a", Vector3.Zero);
        var b = f.AddBox("b", Vector3.One);
        // Reading Material gives this renderer its own copy, so the colour lands there and the
        // fixture's red, still used by the other box, keeps its value.
        a.Material!.Color = Color.Green;
        Assert.Equal(new Color(0.8f, 0.1f, 0.1f), b.SharedMaterial!.Color);
        // Repeated reads must return the same copy, or earlier changes to it would be lost.
        Assert.Same(a.Material, a.Material);
        Assert.NotSame(f.Red, a.SharedMaterial);
    }

    /// <summary>
    /// Queues one instanced draw from its first Update and nothing afterwards, which lets a test
    /// see whether the draw outlives its frame. Matrices and Material must be set before the first
    /// frame runs.
    /// </summary>
    private sealed class QueueOnce : Behaviour
    {
        public Matrix4x4[] Matrices = [];
        public Material? Material;
        private bool _done;

        protected internal override void Update()
        {
            if (_done) return;
            _done = true;
            Graphics.DrawMeshInstanced(Meshes.Cube, 0, Material!, Matrices);
        }
    }
}
