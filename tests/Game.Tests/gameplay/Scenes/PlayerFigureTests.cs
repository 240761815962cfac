/*
 * Loads a classic level scene with the skin content registered and checks the player figure: its
 * head is the skin body's head, and it stands in the main camera's view with its back to it.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Gameplay.Scenes;

public class PlayerFigureTests
{
    [Fact]
    public void AClassicLevelsPlayerWearsItsSkinInFrontOfTheCameraWithItsBackToIt()
    {
        using var scope = new LevelScope();
        // As start-up does before any level scene.
        Chunkshot.Game.Meta.Skins.Content.SkinContent.Register();
        scope.LoadScene();
        var player = Data.SceneLinks.Player!;
        var skin = Assert.IsType<SkinContainer>(player._skinContainer);
        Assert.True(skin.GameObject.ActiveInHierarchy);
        Assert.Same(skin.Body.HeadTransform, player.Head);

        var camera = Data.SceneLinks.MainCamera!;
        var head = camera.WorldToScreenPoint(player.Head!.Position);
        // Z is the distance in front of the camera and X and Y are pixels, so the head must be 1
        // to 15 units away and in the half of the screen with the smaller Y.
        Assert.InRange(head.Z, 1f, 15f);
        Assert.InRange(head.X, 0f, Chunkshot.Engine.Core.Screen.Width);
        Assert.InRange(head.Y, 0f, Chunkshot.Engine.Core.Screen.Height * 0.5f);
        // Facing away: the figure looks the way the camera looks.
        Assert.True(System.Numerics.Vector3.Dot(skin.Transform.Forward, camera.Transform.Forward) > 0.9f);
    }
}
