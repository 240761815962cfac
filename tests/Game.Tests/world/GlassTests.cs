/*
 * Checks how glass panes and solar panels arm, break and show their fragments inside a simulated
 * world. Frame builds the shared object tree while inactive, MakePane and MakePanel add a
 * destroyer and wire its fields, and activation comes last so that the components wake with
 * everything in place. A pane also carries an ActivatedGlass that needs Init, Enable and a wait
 * before hits count, which Arm supplies; a panel has none. The tests then call Shoot or Explode
 * directly, run the host for a while and read the destroyer, its pieces and the recorded sounds.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Glass;

namespace Chunkshot.Game.Tests.World;

public class GlassTests
{
    private sealed class Pane
    {
        public required GameObject Full;
        public required GameObject Pieces;
        public required GlassDestroyer Destroyer;
        public required ActivatedGlass Glass;
    }

    // Built inactive, as a template would be, so the destroyer collects its fragments when it wakes.
    private static (GameObject Root, GameObject Full, GameObject Pieces, BoxCollider Hit) Frame<TPiece>(int pieceCount) where TPiece : ShardPiece, new()
    {
        var root = new GameObject("Pane") { Layer = Layers.SoftCustomInteraction };
        root.SetActive(false);
        var hit = root.AddComponent<BoxCollider>();
        hit.Size = new Vector3(2f, 2f, 0.1f);
        var full = new GameObject("Full");
        full.Transform.SetParent(root.Transform, false);
        var pieces = new GameObject("Pieces");
        pieces.Transform.SetParent(root.Transform, false);
        for (int i = 0; i < pieceCount; i++)
        {
            // Shards sit half a unit apart from x = -0.75: four of them end at 0.75, while seven
            // reach 6 * 0.5 - 0.75 = 2.25, beyond the collider's edge at x = 1.
            var shard = WorldScope.Box("Shard" + i, new Vector3(i * 0.5f - 0.75f, 0f, 0f), Layers.Soft, size: 0.3f);
            shard.Transform.SetParent(pieces.Transform, true);
            shard.AddComponent<TPiece>();
        }
        // Switches off the parent alone. Each shard keeps its own active flag, so a shard switched
        // off singly stays hidden when the parent is turned on.
        pieces.SetActive(false);
        return (root, full, pieces, hit);
    }

    private static Pane MakePane(int pieceCount = 4) => MakePane<ActivatedGlass>(pieceCount);

    private static Pane MakePane<TGlass>(int pieceCount = 4) where TGlass : ActivatedGlass, new()
    {
        var (root, full, pieces, hit) = Frame<GlassPiece>(pieceCount);
        var destroyer = root.AddComponent<GlassDestroyer>();
        destroyer._fullGlass = full;
        destroyer._hitCollider = hit;
        destroyer._piecesRoot = pieces;
        var glass = root.AddComponent<TGlass>();
        glass._destroyer = destroyer;
        // Must stay after the assignments above: the destroyer looks for its pieces under
        // _piecesRoot on waking, and an unset root would leave it none to collect.
        root.SetActive(true);
        return new Pane { Full = full, Pieces = pieces, Destroyer = destroyer, Glass = glass };
    }

    private static SolarPanelDestroyer MakePanel(int pieceCount)
    {
        var (root, full, pieces, hit) = Frame<SolarPanelPiece>(pieceCount);
        var panel = root.AddComponent<SolarPanelDestroyer>();
        panel._fullGlass = full;
        panel._hitCollider = hit;
        panel._piecesRoot = pieces;
        root.SetActive(true);
        return panel;
    }

    /// <summary>
    /// The 2.2 seconds after Enable matter, because the glass is not armed at once: the fade test
    /// below still finds the disabled opacity 1.5 seconds after Enable.
    /// </summary>
    private static void Arm(WorldScope scope, Pane pane)
    {
        pane.Glass.Init();
        pane.Glass.Enable();
        scope.Host.RunSeconds(2.2f);
    }

    [Fact]
    public void An_armed_pane_shot_breaks_into_shards_that_fly_along_the_shot_and_brighten()
    {
        using var scope = new WorldScope();
        var pane = MakePane();
        Arm(scope, pane);

        // The shot hits the pane's centre and points along +Z, so each shard must end up with a
        // positive Z velocity.
        pane.Destroyer.Shoot(30f, Vector3.Zero, Vector3.UnitZ);
        scope.Host.RunFrames(10);

        Assert.True(pane.Destroyer.IsBroken);
        Assert.Equal(4, pane.Destroyer.Pieces.Count);
        Assert.False(pane.Full.ActiveSelf);
        Assert.True(pane.Pieces.ActiveSelf);
        Assert.False(pane.Destroyer.HitCollider!.Enabled);
        Assert.All(pane.Destroyer.Pieces, p =>
        {
            Assert.True(p.Body!.Velocity.Z > 0f, "shards fly along the shot");
            Assert.True(p.CurrentOpacity > p._startOpacity, "moving shards brighten");
        });
    }

    [Fact]
    public void A_blast_breaks_an_armed_pane_once_and_a_disarmed_pane_ignores_shots()
    {
        using var scope = new WorldScope();
        var pane = MakePane();
        var idle = MakePane();
        // Both panes are built at the origin, so this one is moved aside through its root, which
        // takes the collider and pieces along.
        idle.Full.Transform.Root.Position = new Vector3(20f, 0f, 0f);
        // Init without Enable leaves this pane disarmed, so the later shot must not break it.
        idle.Glass.Init();
        var bomb = WorldScope.Box("Bomb", new Vector3(0f, 0f, -2f), Layers.Explosive).AddComponent<Explosive>();
        bomb.ExplosionForce = 500f;
        bomb.ExplosionRadius = 5f;
        Arm(scope, pane);
        // Recording starts after arming, so the list holds only what the breaking itself plays.
        var sounds = new RecordingWorldSounds().Played;

        // The bomb stands at z = -2 and the pane at z = 0, so "away" means +Z. The second call
        // meets a broken pane; breaking again would record a second sound.
        pane.Destroyer.Explode(bomb, 1000000f);
        pane.Destroyer.Explode(bomb, 1000000f);
        idle.Destroyer.Shoot(30f, new Vector3(20f, 0f, 0f), Vector3.UnitZ);
        scope.Host.RunFrames(5);

        Assert.True(pane.Destroyer.IsBroken);
        Assert.Single(sounds);
        Assert.All(pane.Destroyer.Pieces, p => Assert.True(p.Body!.Velocity.Z > 0f, "shards fly away from the blast"));
        Assert.False(idle.Destroyer.IsBroken);
        Assert.True(idle.Full.ActiveSelf);
    }

    [Fact]
    public void With_half_pieces_a_pane_of_seven_keeps_three()
    {
        using var scope = new WorldScope();
        Chunkshot.Game.Config.GlobalSettings.PerformanceHalfPieces = true;
        var pane = MakePane(7);
        Assert.Equal(3, pane.Destroyer.Pieces.Count);
        var hidden = new List<GlassPiece>();
        // The parent of the pieces is still inactive, so the search must include inactive objects,
        // and ActiveSelf is read below because it ignores the parent's state.
        pane.Pieces.GetComponentsInChildren(hidden, includeInactive: true);
        // Pieces 0, 2 and 4 stay while 1, 3, 5 and 6 are switched off: every second piece goes,
        // and so does the odd one at the end, leaving 7 / 2 = 3 in whole numbers.
        Assert.Equal(new[] { false, true, false, true, false, true, true },
            hidden.Select(p => !p.GameObject.ActiveSelf).ToArray());
    }

    /// <summary>
    /// Counted from Init, Enable comes at 0.5 s, the opacity is still the disabled one at 2 s, and
    /// the fade is over by 4 s. Opacities are compared to three decimals.
    /// </summary>
    [Fact]
    public void A_pane_fades_to_its_enabled_opacity_only_after_the_real_time_delay()
    {
        using var scope = new WorldScope();
        var pane = MakePane();
        pane.Glass.Init();
        scope.Host.RunSeconds(0.5f);
        pane.Glass.Enable();
        scope.Host.RunSeconds(1.5f);
        Assert.Equal(pane.Glass._disabledOpacity, pane.Glass.CurrentOpacity, 3);
        scope.Host.RunSeconds(2f);
        Assert.Equal(pane.Glass._enabledOpacity, pane.Glass.CurrentOpacity, 3);
    }

    /// <summary>
    /// Runs with the half-pieces setting off and on, because a panel must collect all seven cells
    /// either way, where a pane of seven keeps three.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_solar_panel_breaks_on_its_first_shot_without_arming_keeps_every_piece_and_breaks_once(bool halfPieces)
    {
        using var scope = new WorldScope();
        // Set before MakePanel, since the pieces are collected while the panel wakes.
        Chunkshot.Game.Config.GlobalSettings.PerformanceHalfPieces = halfPieces;
        var panel = MakePanel(7);
        panel._explosionRadius = 5f; // reaches the outermost of the seven cells
        var sounds = new RecordingWorldSounds().Played;
        Assert.Equal(7, panel.Pieces.Count);

        // The second shot lands on a broken panel and must not add another sound to the list.
        panel.Shoot(30f, Vector3.Zero, Vector3.UnitZ);
        panel.Shoot(30f, Vector3.Zero, Vector3.UnitZ);
        scope.Host.RunFrames(10);

        Assert.True(panel.IsBroken);
        Assert.False(panel._fullGlass!.ActiveSelf);
        Assert.True(panel._piecesRoot!.ActiveSelf);
        Assert.False(panel._hitCollider!.Enabled);
        Assert.Equal(["Glass"], sounds);
        Assert.All(panel.Pieces, p => Assert.True(p.Body!.Velocity.Z > 0f, "cells fly along the shot"));
    }

    [Fact]
    public void A_solar_panel_blast_breaks_it_once_with_the_noisy_sound_when_asked()
    {
        using var scope = new WorldScope();
        var panel = MakePanel(4);
        // Selects "GlassNoisy" in place of the "Glass" sound that the plain panel plays in the
        // test above.
        panel._extraNoise = true;
        var bomb = WorldScope.Box("Bomb", new Vector3(0f, 0f, -2f), Layers.Explosive).AddComponent<Explosive>();
        bomb.ExplosionForce = 500f;
        bomb.ExplosionRadius = 5f;
        var sounds = new RecordingWorldSounds().Played;

        // Three hits of two kinds leave one sound: once broken, the panel ignores Explode and
        // Shoot alike.
        panel.Explode(bomb, 1000000f);
        panel.Explode(bomb, 1000000f);
        panel.Shoot(30f, Vector3.Zero, Vector3.UnitZ);
        scope.Host.RunFrames(5);

        Assert.True(panel.IsBroken);
        Assert.Equal(["GlassNoisy"], sounds);
        Assert.All(panel.Pieces, p => Assert.True(p.Body!.Velocity.Z > 0f, "cells fly away from the blast"));
    }

    /// <summary>
    /// Calls the delegate at each query, so a test moves the hostage by assigning its own local
    /// variable. The comparison is strict and uses squares, which spares a root: with a distance of
    /// 11, a hostage 12 away gives 144 &lt; 121, false, and one 10 away gives 100 &lt; 121, true.
    /// </summary>
    private sealed class HostageAt(Func<Vector3> hostage, float distance) : ICoverGlassReach
    {
        public bool IsHostageNear(Vector3 position) => Vector3.DistanceSquared(hostage(), position) < distance * distance;
    }

    /// <summary>
    /// Both values of GlassEnabledAlways must give the same course of events, so the setting does
    /// not override the hostage's distance for this kind of glass.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Standing_cover_glass_shows_and_arms_only_while_the_hostage_is_near(bool alwaysOn)
    {
        using var scope = new WorldScope();
        Chunkshot.Game.Config.GlobalSettings.GlassEnabledAlways = alwaysOn;
        var hostage = new Vector3(12f, 0f, 0f);
        Chunkshot.Game.Core.Context.GameContext.Current.Provide<ICoverGlassReach>(new HostageAt(() => hostage, 11f));
        var pane = MakePane<CoverVerticalGlass>();
        float faint = pane.Glass._disabledOpacity;
        pane.Glass.Init();
        pane.Glass.Enable();
        scope.Host.RunSeconds(3f);
        // Enable was called 3 seconds ago, longer than Arm waits, but the hostage is 12 away with
        // a limit of 11, so the pane stays faint and the shot does nothing.
        Assert.Equal(faint, pane.Glass._disabledOpacity);
        Assert.Equal(faint, pane.Glass.CurrentOpacity, 3);
        pane.Destroyer.Shoot(30f, Vector3.Zero, Vector3.UnitZ);
        Assert.False(pane.Destroyer.IsBroken);

        // Coming within reach starts a wait of its own: the glass is still disabled after 1.5 s
        // and fully faded in after 4 s.
        hostage = new Vector3(10f, 0f, 0f);
        scope.Host.RunSeconds(1.5f);
        Assert.False(pane.Glass.IsEnabled);
        scope.Host.RunSeconds(2.5f);
        Assert.True(pane.Glass.IsEnabled);
        Assert.Equal(pane.Glass._enabledOpacity, pane.Glass.CurrentOpacity, 3);

        // Leaving works without a wait: one frame later the glass is disabled and a shot no longer
        // breaks it.
        hostage = new Vector3(30f, 0f, 0f);
        scope.Host.RunFrames(1);
        Assert.False(pane.Glass.IsEnabled);
        pane.Destroyer.Shoot(30f, Vector3.Zero, Vector3.UnitZ);
        Assert.False(pane.Destroyer.IsBroken);

        // Returning arms the pane again although Enable is not called a second time.
        hostage = Vector3.Zero;
        scope.Host.RunSeconds(2.5f);
        pane.Destroyer.Shoot(30f, Vector3.Zero, Vector3.UnitZ);
        Assert.True(pane.Destroyer.IsBroken);
    }

    /// <summary>
    /// The first two rows lie on either side of a limit of 11. The third keeps 11.1 but raises the
    /// limit to 12, which shows that the controller's own distance decides.
    /// </summary>
    [Theory]
    [InlineData(10.9f, 11f, true)]
    [InlineData(11.1f, 11f, false)]
    [InlineData(11.1f, 12f, true)]
    public void The_cover_level_tells_standing_glass_how_near_its_hostage_runs(float hostageAt, float glassDistance, bool near)
    {
        using var scope = new WorldScope();
        var controller = new GameObject("Chunk").AddComponent<Chunkshot.Game.Modes.Cover.CoverPatternController>();
        controller.DistanceToDisableGlass = glassDistance;
        // Without an agent there is no hostage to measure, and the answer must be false, not an
        // exception.
        Assert.False(Chunkshot.Game.Modes.Cover.CoverGlassReach.IsNear(controller, Vector3.Zero));
        controller._agent = new GameObject("Hostage").AddComponent<Chunkshot.Game.Modes.Cover.AgentRunnerController>();
        controller._agent.Transform.Position = new Vector3(0f, 0f, hostageAt);
        Assert.Equal(near, Chunkshot.Game.Modes.Cover.CoverGlassReach.IsNear(controller, Vector3.Zero));
        // A reach object made on its own answers false even in the rows where IsNear gives true
        // for this controller, which it was never handed.
        Assert.False(new Chunkshot.Game.Modes.Cover.CoverGlassReach().IsHostageNear(Vector3.Zero));
    }
}
