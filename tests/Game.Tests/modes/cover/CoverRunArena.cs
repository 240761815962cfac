using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Showcase;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>
/// A cover chunk root on a walkable floor: its pattern controller, a main hostage with a run and, on demand,
/// secondary hostages and obstacles; tweens are stepped as the level services step them.
/// </summary>
internal sealed class CoverRunArena : IDisposable
{
    public readonly TestHost Host = TestHost.Create();
    public readonly GameObject Root = new("Chunk");
    public readonly CoverPatternController Pattern;
    public readonly AgentRunnerController Main;
    public readonly Transform Finish;

    public CoverRunArena(Vector3 start, Vector3[] run, Action<GameObject>? scenery = null)
    {
        CoverChunkPrefabs.Register();
        Data.LevelState.Mode = GameMode.Cover;
        new GameObject("Tweens").AddComponent<ShowcaseTweenStepper>();
        var ground = new GameObject("Ground") { Layer = Layers.Hard, Tag = "Floor" };
        ground.Transform.SetParent(Root.Transform, false);
        ground.Transform.Position = new Vector3(15f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(50f, 1f, 12f);
        scenery?.Invoke(Root);
        NavMesh.Add(CoverNavigationData.Build(Root.Transform, new NavBuildSettings(), "arena"));
        Main = Runner("Hostage", start, run, secondary: false);
        Pattern = Root.AddComponent<CoverPatternController>();
        Pattern.Agent = Main;
        Finish = new GameObject("Finish").Transform;
        Finish.Position = run[^1];
        Host.RunFrames(3);
    }

    /// <summary>A hostage runner on the Hostage layer with a body the triggers see; a secondary one is registered with the controller.</summary>
    public AgentRunnerController Runner(string name, Vector3 at, Vector3[] run, bool secondary)
    {
        var go = new GameObject(name) { Tag = LevelTriggers.RunningAgentTag, Layer = Layers.Hostage };
        go.Transform.SetParent(Root.Transform, false);
        go.Transform.Position = at;
        go.Transform.Rotation = Rotations.LookRotation(Vector3.UnitX);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Height = 1.8f;
        capsule.Radius = 0.32f;
        capsule.Center = new Vector3(0, 0.9f, 0);
        go.AddComponent<Rigidbody>().IsKinematic = true;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Speed = 4f;
        agent.Radius = CoverChunkPrefabs.RunnerRadius;
        agent.StoppingDistance = 0.3f;
        go.AddComponent<RunnerWaypoints>().Waypoints = run.ToArray();
        if (secondary) go.AddComponent<SecondaryHostage>();
        var runner = go.AddComponent<AgentRunnerController>();
        if (secondary) Pattern.AddSecondaryHostage(runner);
        return runner;
    }

    /// <summary>Starts the main hostage (and counts it running), as the level start does.</summary>
    public void StartMain()
    {
        Main.StartMoving(Finish);
        Pattern.RunningHostages++;
    }

    public void Dispose() => Host.Dispose();
}
