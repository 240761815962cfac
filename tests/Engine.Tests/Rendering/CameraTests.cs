/*
 * Checks the camera's mapping from world to screen, the way back through a ray, and the choice of
 * the main camera. Cameras come from a RenderFixture that each test disposes, because Camera.Main
 * and Camera.AllCameras are static. The expected pixels belong to a 540 by 960 portrait target.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(0f, 1f, 0f, 270f, 480f)]
    [InlineData(3f, 1f, 0f, 540f, 480f)] // +X to the right (left-handed, looking along +Z)
    [InlineData(0f, 4f, 0f, 270f, 960f)] // +Y up, screen origin bottom-left
    public void World_points_land_on_the_expected_pixels(float x, float y, float z, float px, float py)
    {
        using var f = new RenderFixture();
        var cam = f.AddCamera();
        cam.FieldOfView = 2 * MathF.Atan(3f / 10f) * 180f / MathF.PI; // 3 units up and down at 10 units away
        // At the target plane (10 units ahead) the view is 6 tall and 6 * 9/16 wide.
        x *= 9f / 16f;
        // For x = 3 the point moves to 1.6875, half the 3.375 wide view, so it lands on the right
        // edge at 540.
        var p = cam.WorldToScreenPoint(new Vector3(x, y, z));
        Assert.Equal(px, p.X, 1);
        Assert.Equal(py, p.Y, 1);
        Assert.Equal(10f, p.Z, 3);
    }

    [Fact]
    public void Screen_rays_pass_back_through_the_points_they_came_from()
    {
        using var f = new RenderFixture();
        var cam = f.AddCamera();
        cam.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.2f, 0f);
        var world = new Vector3(2, 3, 7);
        var screen = cam.WorldToScreenPoint(world);
        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The dot product is the distance along the unit direction to the point nearest the
        // original.
        var closest = ray.GetPoint(Vector3.Dot(world - ray.Origin, ray.Direction));
        Assert.True(Vector3.Distance(world, closest) < 1e-3f);
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main()
    {
        using var f = new RenderFixture();
        var first = f.AddCamera("a");
        var second = f.AddCamera("b");
        Assert.Same(first, Camera.Main);
        first.Enabled = false;
        Assert.Same(second, Camera.Main);
        // Disabling a camera also takes it out of this list.
        Assert.Single(Camera.AllCameras);
    }
}
