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

    private static Pane MakePane(int pieceCount = 4)
    {
        // Built inactive, as a template would be, so the destroyer collects its shards when it wakes.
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
            var shard = WorldScope.Box("Shard" + i, new Vector3(i * 0.5f - 0.75f, 0f, 0f), Layers.Soft, size: 0.3f);
            shard.Transform.SetParent(pieces.Transform, true);
            shard.AddComponent<GlassPiece>();
        }
        var destroyer = root.AddComponent<GlassDestroyer>();
        destroyer._fullGlass = full;
        destroyer._hitCollider = hit;
        destroyer._piecesRoot = pieces;
        pieces.SetActive(false);
        var glass = root.AddComponent<ActivatedGlass>();
        glass._destroyer = destroyer;
        root.SetActive(true);
        return new Pane { Full = full, Pieces = pieces, Destroyer = destroyer, Glass = glass };
    }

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
        idle.Full.Transform.Root.Position = new Vector3(20f, 0f, 0f);
        idle.Glass.Init();
        var bomb = WorldScope.Box("Bomb", new Vector3(0f, 0f, -2f), Layers.Explosive).AddComponent<Explosive>();
        bomb.ExplosionForce = 500f;
        bomb.ExplosionRadius = 5f;
        Arm(scope, pane);
        var sounds = new RecordingWorldSounds().Played;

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
        pane.Pieces.GetComponentsInChildren(hidden, includeInactive: true);
        Assert.Equal(new[] { false, true, false, true, false, true, true },
            hidden.Select(p => !p.GameObject.ActiveSelf).ToArray());
    }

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
}
