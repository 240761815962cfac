/*
 * Tests how a plow trailing a hostage bursts crate stacks, and how parents, pieces and colliders
 * pass the release on. Three tests share Field, which builds a chunk from the registered templates
 * and moves the hostage frame by frame. The other two wire loose components by hand, then call a
 * trigger handler or burst a parent directly. Objects are moved through their transforms, so Field
 * and the inside-collider test turn on Physics.AutoSyncTransforms first.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Plow;

namespace Chunkshot.Game.Tests.World;

/// <summary>The plow's two leashed boxes burst clutter behind the running hostage and drop its pieces.</summary>
public class PlowTests
{
    /// <summary>
    /// Owns the test host, so each test must dispose it. Host is a field initializer and therefore
    /// exists before the constructor makes any object.
    /// </summary>
    private sealed class Field : IDisposable
    {
        public readonly TestHost Host = TestHost.Create();
        public readonly Plow Plow;
        public readonly Transform Hostage;
        public readonly List<ActivatedByPlowParent> Stacks = new();

        /// <summary>
        /// Takes one x position per stack and keeps Stacks in that order. The tagged hostage is in
        /// the chunk before the plow is made, and nothing here hands it over: after the closing
        /// frame the plow has found its target by itself.
        /// </summary>
        public Field(params float[] stacksAtX)
        {
            Physics.AutoSyncTransforms = true;
            // Registration has to come first, because the Templates.Get calls below look these
            // prefabs up.
            CoverChunkPrefabs.Register();
            var root = new GameObject("Chunk");
            Hostage = new GameObject("Hostage") { Tag = LevelTriggers.RunningAgentTag }.Transform;
            Hostage.SetParent(root.Transform, false);
            foreach (var x in stacksAtX)
            {
                var stack = GameObject.Instantiate(Templates.Get(CoverPropPrefabs.CrateStack)!, root.Transform);
                stack.Transform.Position = new Vector3(x, 0, 0);
                Stacks.Add(stack.GetComponent<ActivatedByPlowParent>()!);
            }
            var plow = GameObject.Instantiate(Templates.Get(CoverPropPrefabs.Plow)!, root.Transform);
            Plow = plow.GetComponent<Plow>()!;
            Host.RunFrames(1);
        }

        /// <summary>
        /// Moves the hostage along X by one frame's distance at 60 frames a second, so 4 units a
        /// second is about 0.067 a frame. It ends at or just past x, runs no frame if the hostage
        /// is already there, and needs a positive speed to end at all.
        /// </summary>
        public void RunTo(float x, float speed = 4f)
        {
            while (Hostage.Position.X < x)
            {
                Hostage.Position += Vector3.UnitX * speed / 60f;
                Host.RunFrames(1);
            }
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_plow_follows_the_hostage_on_its_leash_and_faces_away_from_it()
    {
        using var f = new Field();
        Assert.Same(f.Hostage, f.Plow.Target);
        f.Plow.Step(new Vector3(0.4f, 0, 0.2f));
        // Within the leash the boxes stay put but still turn away from the hostage.
        Assert.Equal(Vector3.Zero, f.Plow.ParentPosition);
        // The box's forward axis is Z. A dot product above 0.999 allows it to be about 2.5 degrees
        // off the exact opposite direction.
        var away = Vector3.Transform(Vector3.UnitZ, f.Plow.BoxRotation);
        Assert.True(Vector3.Dot(away, -Vector3.Normalize(new Vector3(0.4f, 0, 0.2f))) > 0.999f);
        f.Plow.Step(new Vector3(5f, 0, 0));
        // Both leashes are measured from the hostage: at x = 5 it pulls each box along the X axis
        // until the box trails by exactly its own distance.
        Assert.True(Vector3.Distance(new Vector3(5f - f.Plow._parentDistance, 0, 0), f.Plow.ParentPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(5f - f.Plow._childDistance, 0, 0), f.Plow.ChildPosition) < 1e-4f);
    }

    [Fact]
    public void Clutter_the_hostage_runs_through_bursts_once_and_its_pieces_drop_and_vanish()
    {
        using var f = new Field(3f, 7f);
        // Stopping at 5 leaves the stack at 3 behind and the one at 7 still ahead, so exactly one
        // may burst.
        f.RunTo(5f);
        var first = f.Stacks[0];
        Assert.True(first.Activated);
        Assert.False(first._fullObject!.ActiveSelf);
        Assert.False(first._collider!.Enabled);
        Assert.False(f.Stacks[1].Activated);
        var pieces = first._children.Select(c => c.GetComponent<ActivatedByPlowChild>()!).ToList();
        Assert.All(pieces, p => Assert.True(p.IsActivated));
        // Activation only starts a piece's wait; the body is let go of when its delay has run out,
        // which 0.4 seconds covers for all of them.
        f.Host.RunSeconds(0.4f);
        Assert.All(pieces, p => Assert.True(p.Released));
        Assert.All(pieces, p => Assert.False(p._rigidbody!.IsKinematic));
        f.Host.RunSeconds(2f);
        Assert.All(pieces, p => Assert.False(p.GameObject.ActiveSelf));
    }

    [Fact]
    public void When_the_hostage_goes_down_the_plow_goes_and_no_more_clutter_bursts()
    {
        using var f = new Field(6f);
        // The run stops 4 units short of the stack, so it is still whole when the hostage goes
        // down.
        f.RunTo(2f);
        GlobalEventDispatcher.Instance.Dispatch(new HostageDownEvent(f.Hostage.GameObject, DamageCause.Shot));
        f.Host.RunFrames(2);
        Assert.False(f.Plow.IsAlive());
        // The hostage's transform is still moved through the stack, which proves that the plow
        // bursts clutter and the hostage alone does not.
        f.RunTo(8f);
        Assert.False(f.Stacks[0].Activated);
    }

    [Fact]
    public void A_piece_touched_by_the_plow_collider_drops_at_once_unless_it_already_waits()
    {
        using var host = TestHost.Create();
        var piece = new GameObject("Piece") { Layer = Layers.Hard };
        piece.AddComponent<BoxCollider>();
        var body = piece.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var child = piece.AddComponent<ActivatedByPlowChild>();
        child._rigidbody = body;
        var collider = new GameObject("Plowing").AddComponent<PlowCollider>();
        // The handler is called directly and no frame runs before the checks, so the release has
        // to happen within the call.
        collider.OnTriggerEnter(piece.GetComponent<Collider>()!);
        Assert.True(child.Released);
        Assert.False(body.IsKinematic);

        var waiting = new GameObject("Waiting") { Layer = Layers.Hard };
        waiting.AddComponent<BoxCollider>();
        var late = waiting.AddComponent<ActivatedByPlowChild>();
        // A long delay keeps this piece waiting when the collider touches it.
        late._activationRandomTime = 5f;
        late.Activate(false);
        var timer = late.ActivationTimer;
        collider.OnTriggerEnter(waiting.GetComponent<Collider>()!);
        // No frame runs between the two readings, so the timer could differ only if the touch had
        // restarted or shortened the wait.
        Assert.Equal(timer, late.ActivationTimer);
    }

    // Pieces inside the box (triggers too, on its layers) are released when the parent bursts; others stay.
    [Fact]
    public void When_its_parent_bursts_the_inside_collider_releases_the_pieces_within_its_box_on_its_layers_only()
    {
        using var host = TestHost.Create();
        Physics.AutoSyncTransforms = true;
        // Builds a kinematic piece with no random delay, so that once activated it is released
        // within the two frames the test allows.
        ActivatedByPlowChild Piece(string name, Vector3 at, int layer, bool trigger = false)
        {
            var go = new GameObject(name) { Layer = layer };
            go.Transform.Position = at;
            go.AddComponent<BoxCollider>().IsTrigger = trigger;
            var body = go.AddComponent<Rigidbody>();
            body.IsKinematic = true;
            var child = go.AddComponent<ActivatedByPlowChild>();
            child._rigidbody = body;
            child._activationRandomTime = 0f;
            return child;
        }
        var parent = new GameObject("Stall").AddComponent<ActivatedByPlowParent>();
        // Made as a template makes it: the fields are set before it wakes. The box sits 1 m up, turned 90 degrees.
        var go = new GameObject("Inside");
        go.SetActive(false);
        go.Transform.Position = new Vector3(10f, 0f, 0f);
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 1f, 0f);
        // The quarter turn lays the 4 m side along world Z, so the box spans x 9.5 to 10.5, y 0 to
        // 2 and z -2 to 2. Unturned it would span x 8 to 12 and take in the piece at 11.6.
        box.Size = new Vector3(4f, 2f, 1f);
        var inside = go.AddComponent<ActivatedByPlowInsideCollider>();
        inside._boxCollider = box;
        inside._layerMask = 1 << Layers.Hard;
        inside._plowActivator = parent;
        go.SetActive(true);
        var within = Piece("Within", new Vector3(10.2f, 1.5f, 1.6f), Layers.Hard);
        var withinTrigger = Piece("WithinTrigger", new Vector3(9.8f, 0.4f, -1.5f), Layers.Hard, trigger: true);
        var outsideTurned = Piece("OutsideTurned", new Vector3(11.6f, 1f, 0f), Layers.Hard);   // inside the box unturned
        // This piece sits at the very centre of the box, so only its layer can keep it out.
        var otherLayer = Piece("OtherLayer", new Vector3(10f, 1f, 0f), Layers.Default);
        host.RunFrames(1);
        // Lying inside the box is not enough; nothing is released until the parent bursts.
        Assert.False(within.IsActivated);

        parent.Activate();
        host.RunFrames(2);
        Assert.True(within.Released);
        Assert.True(withinTrigger.Released);
        Assert.False(within._rigidbody!.IsKinematic);
        Assert.False(outsideTurned.IsActivated);
        Assert.False(otherLayer.IsActivated);
    }
}
