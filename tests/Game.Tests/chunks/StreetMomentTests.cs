/*
 * Plays whole scenes with the registered templates and checks what the props, gunmen and sounds
 * look like afterwards. Each test opens a Street, which sets up combat, templates, a floor and a
 * sound recorder, then places props, lets a few frames settle them, and shoots or blasts. Play or
 * the combat scope's frame calls advance the simulation before the asserts. The props are driven
 * through their own components, mostly IHitTarget, so no weapon is involved. Disposing the Street
 * clears the shared world state and ends the combat scope.
 */
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Chunks.Prefabs.World;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.Tests.World;
using Chunkshot.Game.World;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The moments the street chunks are built around, played with their shipped templates on a floor.</summary>
public class StreetMomentTests
{
    /// <summary>
    /// Owns the CombatScope for one test. A test must dispose it, which the using declarations do,
    /// because Dispose also resets the static LevelState.World.
    /// </summary>
    private sealed class Street : IDisposable
    {
        public Street()
        {
            Combat = new CombatScope();
            // This host's templates and world materials, as the game registers them at start-up.
            ClassicChunkPrefabs.Register();
            Combat.Floor();
            Sounds = new RecordingWorldSounds();
        }

        public CombatScope Combat { get; }
        public RecordingWorldSounds Sounds { get; }

        /// <summary>
        /// The template is instantiated first and moved afterwards, so child objects follow the
        /// root to the new place. A template that yields null fails on the next statement.
        /// </summary>
        public GameObject Place(string template, Vector3 at)
        {
            var go = Templates.Instantiate(template)!;
            go.Transform.Position = at;
            return go;
        }

        /// <summary>
        /// Takes the position of the feet. The 0.9 lift is half of the 1.8 box height, so feet at y
        /// 0 give a body reaching from 0 to 1.8.
        /// </summary>
        public static TestCharacter Gunman(Vector3 feet)
        {
            var (character, limb) = TestCharacter.Make("Gunman", feet + new Vector3(0, 0.9f, 0), Layers.Enemy);
            ((BoxCollider)limb).Size = new Vector3(0.5f, 1.8f, 0.5f);
            return character;
        }

        /// <summary>Runs the seconds; a gunman who dies drops out of the way, as a ragdoll would.</summary>
        public void Play(float seconds, params TestCharacter[] gunmen)
        {
            // One frame per sixtieth of a second: 3 seconds run about 180 frames, and 0 seconds
            // run none.
            for (float t = 0; t < seconds; t += 1f / 60f)
            {
                Combat.Frames(1);
                // Checked after each frame, so the limb goes at the end of the frame in which the
                // gunman is found dead. The Enabled test skips limbs that are already off.
                foreach (var g in gunmen)
                    if (g.IsKilled && g.GetComponentInChildren<BoxCollider>() is { Enabled: true } limb) limb.Enabled = false;
            }
        }

        public void Dispose()
        {
            // The world is static and would otherwise carry over from a test that set it, such as
            // the winter one, into the next.
            Data.LevelState.World = null;
            Combat.Dispose();
        }
    }

    [Fact]
    public void A_shot_statue_figure_topples_alone_onto_the_gunman_beside_it_and_shatters_on_the_pavement()
    {
        using var street = new Street();
        var statue = street.Place(WorldPrefabs.Statue, new Vector3(0, 0, 10));
        var figure = statue.Transform.Find("Figure")!.GameObject;
        var plinth = statue.Transform.Find("Plinth")!.GetComponent<StatuePiece>()!;
        // It leans toward +X: the chunks stand its victim on that side.
        Assert.True(figure.Transform.Up.X > 0.1f, $"leans {figure.Transform.Up}");
        var gunman = Street.Gunman(new Vector3(1.5f, 0, 10));
        street.Combat.Frames(3);

        // The bullet pushes along +Z, a metre above the figure's origin, while the victim stands
        // at +X. The kill therefore depends on the figure following its lean and not just the
        // push.
        figure.GetComponent<IHitTarget>()!.Shoot(8f, figure.Transform.Position + new Vector3(0, 1f, 0), Vector3.UnitZ);
        // Passing the gunman matters: once he is dead his collider is switched off, which clears
        // the figure's way down to the pavement where it has to shatter.
        street.Play(3f, gunman);

        Assert.True(gunman.IsKilled, $"the figure ended at {figure.Transform.Position}, up {figure.Transform.Up}");
        Assert.Contains("Explode Squashed 1000", gunman.Calls);
        // The plinth is a StatuePiece of its own, and the shot at the figure must leave it
        // inactive.
        Assert.False(plinth.IsActivated);
        Assert.True(figure.GetComponent<DestroyerByFloor>()!.IsShattered);
        Assert.True(figure.Transform.Find("Parts")!.GameObject.ActiveSelf);
        var parts = figure.Transform.Find("Parts")!;
        Assert.True(street.Sounds.Played.Contains(Chunkshot.Game.Core.Audio.Sounds.DestructBuildingShort),
            $"parts at {parts.Position}, figure at {figure.Transform.Position}, played {parts.GetComponent<FloorSoundEffect>()!.Played}");
    }

    [Fact]
    public void A_shot_billboard_comes_down_on_the_gunman_below_it()
    {
        using var street = new Street();
        var billboard = street.Place(WorldPrefabs.HangingBillboard, new Vector3(0, 3.7f, 10));
        // The landing point is computed from the template's own Drop offset, so the gunmen's
        // places follow if that offset changes. One stands 0.4 behind it, the other 4 to the side
        // as the control that must survive.
        var landing = billboard.Transform.Position + BillboardPrefab.Drop;
        var below = Street.Gunman(new Vector3(landing.X, 0, landing.Z + 0.4f));
        var aside = Street.Gunman(new Vector3(landing.X + 4f, 0, landing.Z));
        street.Combat.Frames(3);
        var board = billboard.Transform.Find("Board")!;
        var fall = board.GetComponent<KillingRigidbodyAnimated>()!;

        board.GetComponent<IHitTarget>()!.Shoot(8f, board.Position, Vector3.UnitZ);
        street.Play(2f, below, aside);

        Assert.True(fall.IsFinished);
        Assert.True(below.IsKilled);
        Assert.False(aside.IsKilled);
        // The root hangs at 3.7, so a board below 1.5 has really come down and not just finished
        // its animation.
        Assert.True(board.Position.Y < 1.5f, $"lies at {board.Position}");
    }

    [Fact]
    public void A_transformer_blows_on_the_fifth_shot_in_a_classic_level_catching_the_gunman_beside_it()
    {
        using var street = new Street();
        var root = street.Place(WorldPrefabs.Transformer, new Vector3(0, 0, 10));
        // Both probes stand one metre up on the transformer's +X side, 2.5 and 9 metres out, so
        // the blast's reach must end somewhere between them.
        var near = ProbeKillable.At(new Vector3(2.5f, 1f, 10));
        var far = ProbeKillable.At(new Vector3(9f, 1f, 10));
        // Init comes before the shots, and DeInit waits until the frames after the fifth one have
        // run, so the classic handling is in place while the blast happens.
        var classic = new ClassicExplosions(new ExplosionManager(street.Combat.Camera));
        classic.Init();
        street.Combat.Frames(2);
        var transformer = root.GetComponent<TransformerDestroyer>()!;
        var lid = root.Transform.Find("Wreck/Lid")!;

        for (int shot = 1; shot <= 4; shot++) transformer.Shoot(8f, root.Transform.Position, Vector3.UnitZ);
        // The frames after the fourth shot give a delayed blast time to show before the probe is
        // checked.
        street.Combat.Frames(3);
        Assert.Empty(near.Blasts);
        transformer.Shoot(8f, root.Transform.Position, Vector3.UnitZ);
        street.Combat.Frames(5);
        classic.DeInit();

        Assert.True(transformer.IsKilled);
        Assert.False(root.Transform.Find("Intact")!.GameObject.ActiveSelf);
        Assert.Single(near.Blasts);
        Assert.Empty(far.Blasts);
        // The lid belongs to the Wreck branch. Its upward speed is read five frames after the last
        // shot, while it is still rising.
        Assert.True(lid.GetComponent<Rigidbody>()!.Velocity.Y > 1f, $"lid thrown at {lid.GetComponent<Rigidbody>()!.Velocity}");
    }

    [Fact]
    public void Street_fixtures_answer_their_first_shot()
    {
        using var street = new Street();
        var hydrant = street.Place(WorldPrefabs.Hydrant, new Vector3(-3, 0, 10));
        var atm = street.Place(WorldPrefabs.CashMachine, new Vector3(0, 0, 10));
        var aircon = street.Place(WorldPrefabs.AirConditioner, new Vector3(3, 3, 10));
        var sign = street.Place(WorldPrefabs.ShopSign, new Vector3(6, 3, 10));
        street.Combat.Frames(3);

        // Each prop takes a single shot at its own position, and the asserts below look for a
        // different reaction from each.
        foreach (var prop in new[] { hydrant, atm, aircon, sign })
            prop.GetComponent<IHitTarget>()!.Shoot(8f, prop.Transform.Position, Vector3.UnitZ);
        street.Combat.Frames(3);

        Assert.False(hydrant.GetComponent<Rigidbody>()!.IsKinematic);
        // Compares the whole list, so the four props together may play just this one sound; a
        // second entry from one of them would fail here.
        Assert.Equal(new[] { Chunkshot.Game.Core.Audio.Sounds.DestructBuildingPiece }, street.Sounds.Played);
        Assert.True(atm.Transform.Find("Broken")!.GameObject.ActiveSelf);
        Assert.True(atm.Transform.Find("Broken/Slot/Notes")!.GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.True(aircon.GetComponent<Coditioneer>()!.IsBroken);
        Assert.True(sign.GetComponent<ImmediateStateChanger>()!.IsBroken);
        Assert.False(sign.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_running_world_dresses_the_street_props()
    {
        using var street = new Street();
        var config = Assets.Load<WorldsConfig>(WorldsConfig.Path)!;
        var winter = config.GetWorldById("winter")!;
        // The world is chosen and the level marked as started before the props are placed, so they
        // meet winter from their first frame on.
        Data.LevelState.World = winter;
        Data.LevelState.LevelStarted = true;
        var fountain = street.Place(WorldPrefabs.Fountain, new Vector3(0, 0, 10));
        var kiosk = street.Place(WorldPrefabs.Kiosk, new Vector3(4, 0, 10));
        var trim = street.Place(WorldPrefabs.FacadeTrim, new Vector3(0, 6, 12));
        var snowman = street.Place(WorldPrefabs.Snowman, new Vector3(-3, 0, 10));
        var palm = street.Place(WorldPrefabs.PalmTree, new Vector3(-6, 0, 10));
        street.Combat.Frames(2);

        Assert.Same(winter.ArchitecturePalette, fountain.Transform.Find("Basin")!.GetComponent<MeshRenderer>()!.SharedMaterial);
        Assert.Same(winter.WaterMaterial, fountain.Transform.Find("Water")!.GetComponent<MeshRenderer>()!.SharedMaterial);
        // The windows then take their own copy of the world's glass, for its texture.
        var glass = kiosk.Transform.Find("Windows")!.GetComponent<MeshRenderer>()!.SharedMaterial!;
        // Being a copy, the glass cannot be compared by reference as the basin and water are;
        // transparency and colour stand for its origin.
        Assert.True(glass.IsTransparent && glass.Color == winter.GlassMaterial!.Color, $"windows drawn with {glass}");
        // The trim keeps one child, the winter version, and its own renderer is off, so the two
        // are not drawn over each other.
        Assert.Equal(1, trim.Transform.ChildCount);
        Assert.Equal("Facade trim winter", trim.Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>()!.Mesh!.Name);
        Assert.False(trim.GetComponent<MeshRenderer>()!.Enabled);
        // Snowman and palm are opposite cases of the same choice: under winter the first stays
        // active and the second is switched off.
        Assert.True(snowman.ActiveSelf);
        Assert.False(palm.ActiveSelf);
        street.Combat.AssertNoErrors();
    }

    [Fact]
    public void A_blast_throws_the_mailbox_that_bullets_leave_standing()
    {
        using var street = new Street();
        var mailbox = street.Place(WorldPrefabs.Mailbox, new Vector3(0, 0, 10));
        var barrel = street.Combat.Barrel(new Vector3(0, 0, 12.5f));
        // Kinematic, the barrel holds its place during the settling frames, which keeps the blast
        // 2.5 metres from the mailbox on the +Z side.
        barrel.GetComponent<Rigidbody>()!.IsKinematic = true;
        street.Combat.Frames(2);
        var body = mailbox.GetComponent<Rigidbody>()!;

        // Without an IHitTarget there is nothing for a shot to call, which is how bullets leave
        // the mailbox standing.
        Assert.Null(mailbox.GetComponent<IHitTarget>());
        new ExplosionManager(street.Combat.Camera).ExplodeExplosive(barrel, bullet: false);
        street.Combat.Frames(3);

        Assert.False(body.IsKinematic);
        // The barrel is at z 12.5 and the mailbox at z 10, so a push away from the blast gives a
        // negative Z speed.
        Assert.True(body.Velocity.Z < -0.5f, $"thrown at {body.Velocity}");
    }

    [Fact]
    public void Room_props_take_a_shot_the_armchair_until_it_is_knocked_aside_and_the_clock_toward_the_shooter()
    {
        using var street = new Street();
        var chair = street.Place(WorldPrefabs.Armchair, new Vector3(0, 0, 10));
        var clock = street.Place(WorldPrefabs.WallClock, new Vector3(4, 2, 10));
        street.Combat.Frames(3);
        var absorber = chair.GetComponent<HitAbsorber>()!;
        Assert.Equal(Layers.HardCustomInteraction, chair.Layer);
        Assert.True(chair.GetComponent<WorldLogicObject>()!.IsSimpleFurniture);

        // A shot from the street drives into the room (+Z); the clock jumps back out toward the shooter.
        chair.GetComponent<IHitTarget>()!.Shoot(200f, chair.Transform.Position + new Vector3(0, 0.8f, 0), Vector3.UnitZ);
        clock.GetComponent<IHitTarget>()!.Shoot(8f, clock.Transform.Position, Vector3.UnitZ);
        street.Combat.Frames(2);
        // The clock is read two frames after the shot, before the longer wait that the chair
        // needs, because falling and landing would change its speed.
        Assert.True(clock.GetComponent<Rigidbody>()!.Velocity.Z < -1f, $"clock at {clock.GetComponent<Rigidbody>()!.Velocity}");
        street.Combat.Seconds(1.5f);

        // The 200 shot has by now ended the absorbing, and the layer has moved from
        // HardCustomInteraction to Soft with it.
        Assert.False(absorber.Absorbs);
        Assert.Equal(Layers.Soft, chair.Layer);
    }
}
