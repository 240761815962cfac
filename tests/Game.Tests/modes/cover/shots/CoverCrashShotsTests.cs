/*
 * Plays the crash of the cut-scene's helicopter over a drawn backdrop and saves one picture of the
 * fall and one of the wreck. The path is set relative to the camera before the timeline object is
 * activated and the ride restarted; the ride is then stepped by hand. The crash counter, the wreck
 * object's active state and a comparison of the two pictures decide the result.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.UI.Shots;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Game.Tests.Modes.Cover.Shots;

/// <summary>
/// The helicopter-destroyed cut-scene's helicopter in a real window over the lit street: falling intact along its
/// destroy path, then the wreck where it came down; pictures in screenshots/cover/.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class CoverCrashShotsTests
{
    [DisplayFact]
    public void The_falling_helicopter_turns_into_its_wreck_once_where_it_lands()
    {
        var folder = WindowShots.Folder("cover");
        using var window = WindowHost.Open(540, 960, "Chunkshot cover crash");
        ShotScenes.PrepareBackdrop(window.Host);
        window.RunFrames(5);
        var camera = Camera.Main!.Transform;
        // Flattened to the horizontal, so distances along it are ground distances whatever the
        // camera's tilt.
        var ahead = Vector3.Normalize(new Vector3(camera.Forward.X, 0f, camera.Forward.Z));
        var ground = new Vector3(camera.Position.X, 0f, camera.Position.Z);

        var rig = new GameObject("Rig");
        var cameras = rig.AddComponent<SceneCameras>();
        CoverCrashCutScene.Build(rig.Transform, cameras);
        // The cross product is a horizontal unit vector across the view. The helicopter starts 9
        // up and 3 to one side, and ends 0.2 up, 1.5 to the other side and 2 nearer.
        var from = ground + ahead * 16f + Vector3.UnitY * 9f + Vector3.Cross(Vector3.UnitY, ahead) * -3f;
        var to = ground + ahead * 14f + Vector3.UnitY * 0.2f + Vector3.Cross(Vector3.UnitY, ahead) * 1.5f;
        cameras.HelicopterDestroyPath!.SetWaypoints([new PathWaypoint(from), new PathWaypoint(to)]);
        cameras.DestroyTimeline!.GameObject.SetActive(true);
        var crash = cameras.DestroyTimeline.GameObject.GetComponentInChildren<CoverHelicopterCrash>()!;
        var ride = crash.GetComponent<CrashPathRide>()!;
        ride.Restart();
        // Aimed 60% along the path, at a height of about 3.7, to keep both the fall and the
        // landing in view.
        camera.LookAt(Vector3.Lerp(from, to, 0.6f));

        var pictures = new List<string>();
        // The times add up: the second leg goes on from the first, so the wreck is taken after
        // about 1.9 s of stepped ride.
        foreach (var (name, seconds) in new[] { ("crash-falling", 0.9f), ("crash-wreck", 1.0f) })
        {
            var until = seconds;
            for (var t = 0f; t < until; t += 1f / 30f) ride.Advance(1f / 30f);
            window.RunFrames(2);
            var path = Path.Combine(folder, name + ".png");
            window.Host.RunFrame(path);
            pictures.Add(path);
        }
        // One crash over both legs, so stepping on after the landing must not trigger another.
        Assert.Equal(1, crash.Crashes);
        Assert.True(crash.HelicopterDestroyed!.ActiveSelf);
        var falling = PngImage.Read(File.ReadAllBytes(pictures[0]));
        var wreck = PngImage.Read(File.ReadAllBytes(pictures[1]));
        Assert.True(PictureCheck.Of(falling).LooksDrawn);
        // More than 1% of the picture has to change between the two moments.
        Assert.True(WindowShots.ChangedShare(falling, wreck) > 0.01, "the wreck looks like the falling helicopter");
    }
}
