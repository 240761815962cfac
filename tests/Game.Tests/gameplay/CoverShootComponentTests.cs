using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Touch;

namespace Chunkshot.Game.Tests.Gameplay;

public class CoverShootComponentTests
{
    private const int HeldFrames = 5;

    private sealed class Rig : IDisposable
    {
        public readonly CombatScope Scope = new();
        public readonly TouchController Touch = new(isMobile: true);
        public readonly StubGameController Controller = new();
        public int Attempts;

        public Rig(bool aimAutoshoot, bool holdShoot)
        {
            Scope.Remote[RemoteKeys.AimAutoshoot] = aimAutoshoot ? 1 : 0;
            GlobalSettings.HoldShoot = holdShoot;
            Scope.Armed(1, GameMode.Cover); // the weapon models the component's shooter will take up
            GlobalEventDispatcher.Instance.AddListener<PlayerFiredEvent>(_ => Attempts++);
        }

        /// <summary>One frame as the cover controller runs it: touch input, then the component's update and late update.</summary>
        public void Frame(CoverShootComponentNormal component)
        {
            Scope.Frames(1);
            Touch.Update();
            component.Update();
            component.LateUpdate();
        }

        /// <summary>A finger on the screen centre for a press and some held frames, then lifted.</summary>
        public void PressAndHold(CoverShootComponentNormal component)
        {
            Scope.Host.Input.Press(new Vector2(270, 480));
            for (int i = 0; i < HeldFrames; i++) Frame(component);
            Scope.Host.Input.Release();
            Frame(component);
        }

        public void Dispose()
        {
            GlobalSettings.HoldShoot = false;
            Scope.Dispose();
        }
    }

    [Theory]
    [InlineData(false, false, false, 1)]        // a press shoots once
    [InlineData(false, true, false, HeldFrames)] // hold shooting: every held frame
    [InlineData(true, false, true, HeldFrames)]  // the aim cursor: every held frame, where the cursor is
    public void Presses_and_held_fingers_set_the_pending_shot_as_the_settings_ask(bool aim, bool hold, bool aimHandler, int attempts)
    {
        using var rig = new Rig(aim, hold);
        var component = new CoverShootComponentNormal(rig.Controller, rig.Touch);
        Assert.IsType<CoverModeShootLogic>(component.Logic);
        Assert.Equal(aimHandler, component.TouchHandler is ShootComponentTouchHandlerAim);

        rig.PressAndHold(component);

        Assert.Equal(attempts, rig.Attempts);
    }

    [Fact]
    public void A_shot_waits_while_the_controller_cannot_shoot()
    {
        using var rig = new Rig(false, false);
        var component = new CoverShootComponentNormal(rig.Controller, rig.Touch);
        rig.Controller.CanShoot = false;
        rig.PressAndHold(component);
        Assert.Equal(0, rig.Attempts);
        rig.Controller.CanShoot = true;
        rig.Frame(component);
        Assert.Equal(1, rig.Attempts);
    }

    [Theory]
    [InlineData("DeInit")]
    [InlineData("EndGame")]
    public void After_the_end_touches_set_no_shot_and_the_component_is_stopped(string end)
    {
        using var rig = new Rig(false, true);
        var component = new CoverShootComponentNormal(rig.Controller, rig.Touch);
        if (end == "DeInit") component.DeInit();
        else component.EndGame();
        var player = Chunkshot.Game.Gameplay.CombatNeighbours.PlayerTransform()!;
        var facing = player.LocalRotation;
        // Off-centre, so a held finger that was still heard would turn the player toward it.
        rig.Scope.Host.Input.Press(new Vector2(60, 300));
        for (int i = 0; i < 20; i++) rig.Frame(component);
        rig.Scope.Host.Input.Release();
        rig.Frame(component);
        Assert.Equal(0, rig.Attempts);
        Assert.Equal(facing, player.LocalRotation);
        Assert.True(component.IsStopped);
        component.DeInit(); // a second end is harmless
    }
}
