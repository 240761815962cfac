using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Tests.Config;
using Chunkshot.Game.Tests.Level;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>
/// A host with served remote settings and hand-made chunks of stand-in enemies, for the game controller and
/// the difficulty rules without a level scene. Every setting it touches is put back.
/// </summary>
internal sealed class ClassicUnitScope : IDisposable
{
    private readonly RemoteConfigScope _remote = new();
    private readonly bool _debugDifficulty = GlobalSettings.DifficultyChangedFromDebug;
    private readonly int _boosterWeapon = GlobalSettings.BoosterWeaponId;
    private readonly bool _eventPlay = Var.IsEventPlayActive;

    public ClassicUnitScope(string remoteJson = "{}")
    {
        _remote.Serve(remoteJson);
        GlobalSettings.DifficultyChangedFromDebug = false;
        GlobalSettings.BoosterWeaponId = -1;
        Var.IsEventPlayActive = false;
        Var.ForgetHealthList();
        Tweens.KillAll();
        GlobalEventDispatcher.Instance.Clear();
    }

    public Chunkshot.Engine.Testing.TestHost Host => _remote.Host;

    public void Serve(string remoteJson) => _remote.Serve(remoteJson);

    /// <summary>A chunk with this many stand-in enemies, optionally some present only at other difficulties.</summary>
    public (PatternController Pattern, List<FakeEnemy> Enemies) Chunk(int enemies, params HealthType[] kinds)
    {
        var root = new GameObject("Chunk");
        var pattern = root.AddComponent<PatternController>();
        var list = new List<FakeEnemy>();
        for (int i = 0; i < enemies; i++)
        {
            var enemy = new GameObject("Enemy" + i).AddComponent<FakeEnemy>();
            enemy.Transform.SetParent(root.Transform);
            if (i < kinds.Length) enemy.Kind = kinds[i];
            list.Add(enemy);
        }
        return (pattern, list);
    }

    /// <summary>An enemy the current difficulty leaves out (switched off at every difficulty).</summary>
    public static void SwitchOff(FakeEnemy enemy)
    {
        var enabler = enemy.GameObject.AddComponent<DifficultyEnemyEnabler>();
        enabler.EnableOnDefault = enabler.EnableOnEasy = enabler.EnableOnNormal = enabler.EnableOnHard = false;
    }

    public static GameController Controller(params PatternController[] patterns) => new() { Patterns = patterns.ToList() };

    /// <summary>Steps the tweens (the win beat) by this much scaled time, in frames of 1/60 s.</summary>
    public static void Advance(float seconds)
    {
        for (float t = 0f; t < seconds - 1e-4f; t += 1f / 60f) Tweens.Step(1f / 60f, 1f / 60f);
    }

    public void Dispose()
    {
        Tweens.KillAll();
        GlobalEventDispatcher.Instance.Clear();
        Data.LevelState.DeInitGame();
        GlobalSettings.DifficultyChangedFromDebug = _debugDifficulty;
        GlobalSettings.BoosterWeaponId = _boosterWeapon;
        Var.IsEventPlayActive = _eventPlay;
        Var.ForgetHealthList();
        _remote.Dispose();
    }
}
