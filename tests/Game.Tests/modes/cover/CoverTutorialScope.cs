/*
 * Brings up the cover street with the HUD on, swaps in a message service that records each bubble,
 * and collects the shot rule's two events for tests to read. Barrel, Handler and Glass put targets
 * in the street through Target, and Place adds a tutorial host; their offsets are measured from
 * the hostage. The caller places what it needs, starts the host's logic, advances time with Frames
 * and sends shots with Fire. Dispose puts back the global HUD setting and tears the street down.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.World;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Glass;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>
/// The cover test street in play with a recording tutorial bubble, the shot rule's answers collected and
/// helpers that place tutorial hosts and their targets beside the hostage.
/// </summary>
internal sealed class CoverTutorialScope : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so this holds the setting as it was
    /// before the constructor turns the HUD on.
    /// </summary>
    private readonly bool _hud = GlobalSettings.HudEnabled;

    public CoverTutorialScope()
    {
        Scene = new CoverSceneScope(firstWave: 3, secondWave: 0);
        Scene.Load();
        Player = Scene.Player();
        Game = Player.Begin();
        GlobalSettings.HudEnabled = true;
        // Each message the factory makes is new and is also kept in Messages, so an empty list
        // proves that no bubble was ever made, not merely that none is open.
        GameContext.Current.Provide<ITutorialMessages>(new StubTutorialMessages(() =>
        {
            var m = new TutorialScope.RecordingMessage();
            Messages.Add(m);
            return m;
        }));
        GlobalEventDispatcher.Instance.AddListener<SuppressNextShot>(_ => Suppressed++);
        GlobalEventDispatcher.Instance.AddListener<ForceNextShot>(e => Forced.Add(e.TargetPoint));
    }

    public CoverSceneScope Scene { get; }
    public Chunkshot.Game.Debug.Scripted.CoverTapPlayer Player { get; }
    public CoverModeGameController Game { get; }
    public List<TutorialScope.RecordingMessage> Messages { get; } = new();
    public int Suppressed { get; private set; }
    public List<Vector3> Forced { get; } = new();
    /// <summary>
    /// Looked up through the global scene links on each read and not cached, so after a level
    /// reload it follows the links of that moment; Hostage depends on it in the same way.
    /// </summary>
    public CoverPatternController Pattern => Data.SceneLinks.Cover!.PatternController!;
    public Vector3 Hostage => Pattern.Agent!.Transform.Position;

    public void Frames(int n) => Scene.Scope.Host.RunFrames(n);

    /// <summary>A tutorial host of the type under the chunk, prepared (one frame run).</summary>
    public T Place<T>(TutorialType type, Vector3 offset) where T : CoverModeTutorial, new()
    {
        var go = new GameObject("Tutorial_" + type);
        go.Transform.SetParent(Pattern.Transform, false);
        // Set after parenting, so the chunk's own placement does not shift the host away from the
        // wanted spot beside the hostage.
        go.Transform.Position = Hostage + offset;
        var host = go.AddComponent<T>();
        // The type, and the hit box of a soft host, must be in place before the single frame
        // below, because the host is prepared in that frame.
        host.Type = type;
        if (host is CoverModeSoftTutorial soft)
        {
            var box = new GameObject("TutorialHitBox") { Layer = Layers.SoftCustomInteraction };
            box.Transform.SetParent(go.Transform, false);
            soft.HitCollider = box.AddComponent<BoxCollider>();
        }
        Frames(1);
        return host;
    }

    public Explosive Barrel(Vector3 offset)
    {
        var go = Target("Barrel", offset, Layers.Explosive);
        // Kinematic keeps gravity from moving the barrel, so the distances the tests rely on hold.
        go.AddComponent<Rigidbody>().IsKinematic = true;
        return go.AddComponent<Explosive>();
    }

    public HitHandler Handler(Vector3 offset)
    {
        var handler = Target("Handler", offset, Layers.HardCustomInteraction).AddComponent<HitHandler>();
        // One hit uses the handler up, which lets a test make this target go with a single Shoot.
        handler._useOnce = true;
        return handler;
    }

    public GlassDestroyer Glass(Vector3 offset)
    {
        var go = Target("Glass", offset, Layers.SoftCustomInteraction);
        var glass = go.AddComponent<GlassDestroyer>();
        // Target has already added the box, so the lookup finds it and the pane is hit on that
        // same collider.
        glass._hitCollider = go.GetComponent<BoxCollider>();
        return glass;
    }

    private GameObject Target(string name, Vector3 offset, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.SetParent(Pattern.Transform, false);
        go.Transform.Position = Hostage + offset;
        go.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1.2f, 0.8f);
        return go;
    }

    /// <summary>A player shot whose raw hit lands on this collider.</summary>
    public static void Fire(Collider at) => TutorialScope.Fire(at);

    public void Dispose()
    {
        // The setting is global and outlives the scope. With nested scopes the inner one saved
        // true and is disposed first, so the outer one still restores the first value.
        GlobalSettings.HudEnabled = _hud;
        Scene.Dispose();
    }
}
