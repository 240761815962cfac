/*
 * Checks how SeeThroughRuns turns a camera's transparent draws into an ordered list of runs. Build
 * reads the camera's Meshes, and Members then gives each run as indices into that list, so
 * expected values name draws by the place they were added, not by their sorted place. At puts a
 * mesh at a chosen z before a camera left at its defaults, where a larger z is farther away.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Rendering;

public class SeeThroughRunsTests
{
    private static readonly Mesh Pane = MeshFactory.Box(new Vector3(1, 1, 0.05f));
    private static readonly Mesh Ball = MeshFactory.Sphere();
    private static readonly Material Glass = new(Color.White, ShaderKind.Transparent, "glass");
    private static readonly Material Smoke = new(Color.White, ShaderKind.Transparent, "smoke");
    private static readonly Material Stone = new(Color.White, name: "stone");

    /// <summary>
    /// The mirror scales x by -1, which makes the determinant negative but leaves z alone, so a
    /// mirrored draw sorts by depth like its neighbours.
    /// </summary>
    private static MeshDraw At(float z, Mesh? mesh = null, Material? material = null, MaterialPropertyBlock? block = null, bool mirrored = false) =>
        new(mesh ?? Pane, 0, material ?? Glass, block,
            (mirrored ? Matrix4x4.CreateScale(-1, 1, 1) : Matrix4x4.Identity) * Matrix4x4.CreateTranslation(0, 0, z), 0);

    private static MaterialPropertyBlock Tinted()
    {
        var block = new MaterialPropertyBlock();
        block.SetColor(ShaderProperties.Color, Color.Red);
        return block;
    }

    /// <summary>
    /// Depths 3, 9 and 6 sort to indices 1, 2, 0. With Smoke at depth 6 that order holds but falls
    /// into three runs, since joining the two Glass draws would move one of them past the smoke.
    /// </summary>
    public static TheoryData<string, MeshDraw[], int[][]> Cases => new()
    {
        { "far to near, one mesh and material in one run", [At(3), At(9), At(6)], [[1, 2, 0]] },
        { "another material between them splits the run: blending keeps its order",
            [At(3), At(9), At(6, material: Smoke)], [[1], [2], [0]] },
        { "another mesh splits the run", [At(9), At(6, Ball), At(3), At(2)], [[0], [1], [2, 3]] },
        { "a renderer's own properties keep it alone", [At(9), At(6, block: Tinted()), At(3)], [[0], [1], [2]] },
        { "a mirrored draw winds the other way", [At(9), At(6, mirrored: true), At(3)], [[0], [1], [2]] },
        { "opaque draws are left to the near-to-far pass", [At(9), At(6, material: Stone), At(3)], [[0, 2]] },
    };

    [Theory, MemberData(nameof(Cases))]
    public void See_through_draws_go_out_far_to_near_in_runs_of_one_mesh_and_material(string what, MeshDraw[] draws, int[][] expected)
    {
        var cam = new RenderCamera();
        cam.Meshes.AddRange(draws);
        var runs = new SeeThroughRuns();
        runs.Build(cam);
        var got = Enumerable.Range(0, runs.Count).Select(r => runs.Members(r).ToArray()).ToList();
        // Zip stops at the shorter list, so without the length check a missing or extra run would
        // pass.
        Assert.True(expected.Length == got.Count && expected.Zip(got).All(p => p.First.SequenceEqual(p.Second)),
            $"{what}: got {string.Join(" ", got.Select(b => "[" + string.Join(",", b) + "]"))}");
    }

    [Fact]
    public void A_lower_render_queue_goes_first_however_near()
    {
        var early = new Material(Color.White, ShaderKind.Transparent, "early") { RenderQueue = 3000 };
        var late = new Material(Color.White, ShaderKind.Transparent, "late") { RenderQueue = 3100 };
        var cam = new RenderCamera();
        // By depth alone index 0 at z 50 would go first; the expected [1, 0] holds only if
        // RenderQueue is compared before distance.
        cam.Meshes.AddRange([At(50, material: late), At(3, material: early)]);
        var runs = new SeeThroughRuns();
        runs.Build(cam);
        Assert.Equal([1, 0], Enumerable.Range(0, runs.Count).Select(r => runs.Members(r)[0]));
    }
}
