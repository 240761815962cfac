using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Loading;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Meta.Skins;

using Chunkshot.Game.Debug.Scripted;
namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>
/// A classic level scene as the game plays it: the start-up's templates (registered once for the run) and pool, the level chosen, and
/// (when asked) a head on the player that enemy bullets can reach. Everything it sets is put back.
/// </summary>
internal sealed class ClassicSceneScope : IDisposable
{
    private readonly Func<Transform?> _combatHead = CombatNeighbours.PlayerHead;
    private readonly Func<Transform?> _skinHead = SkinNeighbours.PlayerHead;
    private readonly Func<ShootModeConfig?> _skinShootMode = SkinNeighbours.ShootModeConfig;
    private readonly IGameConfigSource _remote = RemoteConfigWrapper.Source;
    private readonly string _remoteJson;

    /// <summary>The remote settings are the defaults with these pairs applied; taps shoot where they land unless told otherwise.</summary>
    public ClassicSceneScope(int level, string remoteJson = "{\"aim_autoshoot\": 0}")
    {
        _remoteJson = remoteJson;
        Scope = new LevelScope();
        Var.CurrentLevel = level;
        Var.StartFromChunk = 1;
        Var.IsRestarted = false;
        GameStartup.RegisterTemplates();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
    }

    public LevelScope Scope { get; }

    public ClassicTapPlayer Player(int tapEvery = 6) => new(Scope.Host, tapEvery);

    /// <summary>Loads the level scene; the remote settings are served once the SDK has started.</summary>
    public void LoadLevel()
    {
        Scope.LoadScene();
        var config = new VexaKitGameConfig();
        GameConfigOverlay.Apply(config, _remoteJson, "test");
        RemoteConfigWrapper.Source = new Served(config);
    }

    /// <summary>
    /// A head the enemies aim at, just in front of the camera, on the player layer, wide enough that a bullet led for the moving camera still meets it. The shipped enemy bullets
    /// live too short to cross from the tower to the camera, so these fly fast enough to arrive.
    /// </summary>
    public Transform GivePlayerAHead(float bulletSpeed = 80f)
    {
        var fast = new ShootModeConfig { _ballSpeed = bulletSpeed };
        SkinNeighbours.ShootModeConfig = () => fast;
        var camera = Data.SceneLinks.MainCamera!.Transform;
        var head = new GameObject("PlayerHead") { Layer = Layers.Player };
        head.Transform.SetParent(camera, false);
        head.Transform.LocalPosition = new System.Numerics.Vector3(0f, -0.5f, 1.5f);
        head.AddComponent<SphereCollider>().Radius = 2.5f;
        head.AddComponent<Player>();
        CombatNeighbours.PlayerHead = () => head.IsAlive() ? head.Transform : null;
        SkinNeighbours.PlayerHead = CombatNeighbours.PlayerHead;
        return head.Transform;
    }

    public void Dispose()
    {
        Scope.Dispose();
        PoolManager.SetPoolConfig(null);
        CombatNeighbours.PlayerHead = _combatHead;
        SkinNeighbours.PlayerHead = _skinHead;
        SkinNeighbours.ShootModeConfig = _skinShootMode;
        RemoteConfigWrapper.Source = _remote;
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
