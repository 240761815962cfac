/*
 * Applies the blocks of one source object to the components of its laid-out object. Configure
 * tests each block in turn and leaves the object alone where a block is absent. Some blocks add
 * their component, others demand that the template already carries it, and the cover, boss and
 * destroy-boss blocks go to builders fetched from the game context. BuildAll calls Configure only
 * after every object has been created, parented and posed, so a block may refer by id to an object
 * later in the source. Bad data ends the build with an error naming the chunk and the object.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.PathSegments;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.World.Launchers;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Tutorials;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Chunks.Authoring;

internal sealed partial class ChunkSceneBuilder
{
    private void Configure(ChunkSourceObject o, GameObject go)
    {
        if (o.PatternController) go.AddComponent<PatternController>();
        if (o.RoundBounds is { } rb)
        {
            var bounds = go.AddComponent<RoundPatternBounds>();
            bounds.secondChunkAdditionalDegree = rb.AdditionalDegree;
            bounds.patternStartDirection = rb.StartDirection;
        }
        if (o.Tutorial is { } tutorial) ConfigureTutorial(o, go, tutorial);
        if (o.Difficulty is { } d)
        {
            // The flags are overrides: one left null keeps what the template set. The enabler must
            // come from the template, because this block never adds one.
            var e = Require<DifficultyEnemyEnabler>(o, go);
            e.EnableOnDefault = d.Default ?? e.EnableOnDefault;
            e.EnableOnEasy = d.Easy ?? e.EnableOnEasy;
            e.EnableOnNormal = d.Normal ?? e.EnableOnNormal;
            e.EnableOnHard = d.Hard ?? e.EnableOnHard;
        }
        if (o.Enemy is { } enemy) ConfigureEnemy(o, Require<Enemy>(o, go), enemy);
        if (o.PathSegment is { } ps)
        {
            var segment = go.AddComponent<PathSegment>();
            segment.segmentStart = ps.Start;
            segment.segmentEnd = ps.End;
            segment.restoreTime = ps.Restore;
            // Without a source curve the new component keeps its own default curve.
            if (ps.Curve is not null) segment.timeCurve = Curve(o, ps.Curve);
            // Each linked id must name an object of this chunk that carries an Enemy, otherwise
            // the build stops. An empty list gives an empty array.
            segment._linkedEnemies = ps.Linked.Select(id => Require<Enemy>(o, Lookup(o, id).GameObject)).ToArray();
        }
        if (o.Explosive is { } ex) ConfigureExplosive(Require<Explosive>(o, go), ex);
        if (o.Mass is { } mass) Require<Rigidbody>(o, go).Mass = mass;
        if (o.Children is { } children) ConfigureChildren(o, Require<ChildTransformLink>(o, go), children);
        if (o.Air is { } air)
        {
            // Reuses the movement a template brings and adds one only when it is missing, so the
            // object does not end up with two.
            var m = go.GetComponent<AirEnemyMovement>() ?? go.AddComponent<AirEnemyMovement>();
            // An end point left out becomes zero, and loop and start-on-attention are overwritten
            // too; only the curve keeps the component's value when absent.
            m._endPoint = Vec(air.End, Vector3.Zero, o, "air end");
            if (air.Curve is not null) m._movementCurve = Curve(o, air.Curve);
            m._loop = air.Loop;
            m._startOnAttention = air.StartOnAttention;
        }
        if (o.Cart is { } cart)
        {
            var dolly = Require<DollyCart>(o, go);
            dolly.Path = Lookup(o, cart.Path).GetComponent<SmoothPath>();
            dolly.Speed = cart.Speed;
        }
        if (o.RigPath is { } path)
        {
            // Seven numbers make one waypoint: [0, 1, 2, 0, 0, 3, 15] gives position (0, 1, 2),
            // tangent (0, 0, 3) and roll 15. ToArray runs the length checks here, so a bad entry
            // throws before the path is touched.
            var waypoints = path.Select(w => w.Length == 7
                ? new PathWaypoint(new Vector3(w[0], w[1], w[2]), new Vector3(w[3], w[4], w[5]), w[6])
                : throw Error(o, "a rig path waypoint needs [x, y, z, tangent x, y, z, roll]")).ToArray();
            Require<SmoothPath>(o, go).Waypoints = waypoints;
        }
        if (o.Launcher is { } l)
        {
            var launcher = Require<RigidbodyLauncher>(o, go);
            // The source already defaults to [0, 1, 0]; the UnitY fallback covers a direction
            // explicitly set to null.
            launcher._direction = Vec(l.Direction, Vector3.UnitY, o, "launcher direction");
            launcher._impulse = l.Impulse;
            launcher._bias = l.Bias;
        }
        if (o.Cover is { } cover)
        {
            // A missing service is an error rather than a skipped block, so a chunk cannot be
            // built with its cover data silently dropped.
            var builder = GameContext.Current.Service<ICoverSourceBuilder>()
                ?? throw Error(o, "cover data needs the cover mode, and none is provided");
            try
            {
                // The delegates capture this object, so a failed lookup or a malformed curve is
                // reported against the object whose block asked for it.
                builder.Configure(go, cover, id => Lookup(o, id), c => Curve(o, c));
            }
            catch (ArgumentException e)
            {
                // The builder does not know the chunk or object key, so its argument errors are
                // rethrown with both put in front of the message.
                throw Error(o, e.Message);
            }
        }
        if (o.Boss is { } boss)
        {
            var builder = GameContext.Current.Service<IBossSourceBuilder>()
                ?? throw Error(o, "boss data needs the boss mode, and none is provided");
            try
            {
                // Boss data gets the id lookup but no curve reader, as its interface takes none.
                builder.Configure(go, boss, id => Lookup(o, id));
            }
            catch (ArgumentException e)
            {
                throw Error(o, e.Message);
            }
        }
        if (o.DestroyBoss is { } destroyBoss) ConfigureDestroyBoss(o, go, destroyBoss);
    }

    /// <summary>
    /// Follows the same pattern as the cover and boss blocks, but hands over only the curve reader:
    /// this builder cannot resolve other objects by id.
    /// </summary>
    private void ConfigureDestroyBoss(ChunkSourceObject o, GameObject go, DestroyBossSource source)
    {
        var builder = GameContext.Current.Service<IDestroyBossSourceBuilder>()
            ?? throw Error(o, "destroy-boss data needs the destroy-boss mode, and none is provided");
        try
        {
            builder.Configure(go, source, c => Curve(o, c));
        }
        catch (ArgumentException e)
        {
            throw Error(o, e.Message);
        }
    }

    /// <summary>
    /// Takes the first of three routes that fits: the energy sphere's own component, a host
    /// supplied by the tutorial service, or a plain Tutorial added here.
    /// </summary>
    private void ConfigureTutorial(ChunkSourceObject o, GameObject go, TutorialSource source)
    {
        if (source.Type == TutorialType.EnergySphere)
        {
            Require<EnergySphereTutorial>(o, go)._startProgress = source.Start;
            return;
        }
        // With no service, or when the service returns null for this type, control falls through
        // to the plain Tutorial below.
        if (GameContext.Current.Service<ITutorialHosts>()?.AddHost(go, source.Type) is not null) return;
        var tutorial = go.AddComponent<Tutorial>();
        tutorial.tutorialType = source.Type;
        tutorial.startProgress = source.Start;
        tutorial.targetObject = source.Target is null ? null : Lookup(o, source.Target).GameObject;
    }

    private void ConfigureEnemy(ChunkSourceObject o, Enemy e, EnemySource s)
    {
        e._attentionPercent = s.Attention ?? e._attentionPercent;
        e._shootPercent = s.Shoot ?? e._shootPercent;
        e._idleState = s.Idle ?? e._idleState;
        e._aimShootState = s.Aim ?? e._aimShootState;
        e._afterShootState = s.After ?? e._afterShootState;
        e._stunTime = s.Stun ?? e._stunTime;
        e._isKillByGravity = s.KillByGravity ?? e._isKillByGravity;
        // Null keeps the template's phases, while an empty array replaces them with none.
        if (s.Phases is null) return;
        e._phases = s.Phases.Select(p => p.Length == 4
            ? new EnemyPhase { _attentionPercent = p[0], _startShootPercent = p[1], _endShootPercent = p[2], _shootDelta = p[3] }
            : throw Error(o, "a phase needs [attention, start shoot, end shoot, shoot delta]")).ToArray();
    }

    private static void ConfigureExplosive(Explosive e, ExplosiveSource s)
    {
        e._explosionRadius = s.Radius ?? e._explosionRadius;
        e._explosionForce = s.Force ?? e._explosionForce;
        e._nextExplosionDelay = s.Delay ?? e._nextExplosionDelay;
        e._damage = s.Damage ?? e._damage;
        e._participateInSequences = s.Sequence ?? e._participateInSequences;
        e._runningAgentExplosionRadius = s.AgentRadius ?? e._runningAgentExplosionRadius;
        e._explosionPrefab = s.Effect ?? e._explosionPrefab;
    }

    /// <summary>
    /// Keys are positions in the template's link array, not ids: with three links, 0 to 2 are
    /// accepted and 3 is refused.
    /// </summary>
    private void ConfigureChildren(ChunkSourceObject o, ChildTransformLink link, Dictionary<int, ChildSource> children)
    {
        foreach (var (index, c) in children)
        {
            if (index < 0 || index >= link._links.Length)
                throw Error(o, $"child {index} is not linked (the template links {link._links.Length})");
            var child = link._links[index];
            if (c.Active is { } active) child.GameObject.SetActive(active);
            child.LocalPosition = Vec(c.Position, child.LocalPosition, o, $"child {index} position");
            // Position and scale can fall back to the child's current value, but the rotation is
            // built from Euler angles, so it is written only when given.
            if (c.Rotation is not null) child.LocalRotation = Rotations.Euler(Vec(c.Rotation, Vector3.Zero, o, $"child {index} rotation"));
            child.LocalScale = Scale(c.Scale, child.LocalScale, o, $"child {index} scale");
        }
    }

    /// <summary>
    /// Accepts keys of two or four numbers, and one curve may mix them: [0, 1] sets time and value,
    /// [0, 1, 0, 2] adds an in tangent of 0 and an out tangent of 2.
    /// </summary>
    private AnimationCurve Curve(ChunkSourceObject o, CurveSource c)
    {
        var keys = c.Keys.Select(k => k.Length switch
        {
            2 => new Keyframe(k[0], k[1]),
            4 => new Keyframe(k[0], k[1], k[2], k[3]),
            _ => throw Error(o, "a curve key needs [time, value] or [time, value, in tangent, out tangent]"),
        }).ToArray();
        return new AnimationCurve(keys) { PreWrapMode = c.Pre, PostWrapMode = c.Post };
    }

    /// <summary>
    /// The id map gives a record index, which is also the position in _objects. Matching is
    /// ordinal, so case matters. The object passed in serves only to name the culprit in the error.
    /// </summary>
    private Transform Lookup(ChunkSourceObject o, string id) =>
        _byId.TryGetValue(id, out int at) ? _objects[at] : throw Error(o, $"'{id}' is not an object of this chunk");

    /// <summary>
    /// Stops the build when the component is absent instead of adding it, since the block is meant
    /// to adjust what the template provides.
    /// </summary>
    private T Require<T>(ChunkSourceObject o, GameObject go) where T : Component =>
        go.GetComponent<T>() ?? throw Error(o, $"it has no {typeof(T).Name} (its template does not carry one)");
}
