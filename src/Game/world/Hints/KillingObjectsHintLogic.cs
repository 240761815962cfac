using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// Groups the characters killed by falling pieces, traps, loaders and bridges into short windows and asks for
/// the hint of the kind that killed most. An object counts only in the first window it killed in, so one
/// piece crushing two groups earns one hint.
/// </summary>
public sealed partial class KillingObjectsHintLogic : Behaviour
{
    public float _killCountTimeout = 0.3f;
    public SingleHint[] _hintsSettings = DefaultSettings();

    private readonly List<(KillingObject.KillingObjectType Kind, int Kills)> _killsForDeltatime = new();
    private readonly HashSet<KillingObject> _handledObjects = new();
    private readonly HashSet<KillingObject> _currentObjects = new();
    private readonly Dictionary<KillingObject.KillingObjectType, float> _refreshTimers = new();
    private float _killCountTimer = -1f;
    private bool _listening;

    protected override void Start()
    {
        GlobalEventDispatcher.Instance.AddListener<KillingObject.CharacterAffectedByKillingObjectEvent>(OnCharacterAffected);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (_listening) GlobalEventDispatcher.Instance.RemoveListener<KillingObject.CharacterAffectedByKillingObjectEvent>(OnCharacterAffected);
        _listening = false;
    }

    public void OnCharacterAffected(KillingObject.CharacterAffectedByKillingObjectEvent e)
    {
        var killer = e.KillingObject;
        Log.Info("OnEnemyDown:: " + killer.ObjectType);
        if (_handledObjects.Contains(killer)) return;
        if (_killCountTimer <= 0f) _killCountTimer = _killCountTimeout;
        int at = _killsForDeltatime.FindIndex(k => k.Kind == killer.ObjectType);
        if (at < 0) _killsForDeltatime.Add((killer.ObjectType, 1));
        else _killsForDeltatime[at] = (killer.ObjectType, _killsForDeltatime[at].Kills + 1);
        _currentObjects.Add(killer);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (_killCountTimer > 0f)
        {
            _killCountTimer -= dt;
            if (_killCountTimer <= 0f) CloseWindow();
        }
        foreach (var entry in _hintsSettings)
            if (_refreshTimers.TryGetValue(entry.objectType, out var left) && left > 0f) _refreshTimers[entry.objectType] = left - dt;
    }

    private void CloseWindow()
    {
        SingleHint? pick = null;
        int best = 0;
        foreach (var (kind, kills) in _killsForDeltatime)
        {
            var entry = Array.Find(_hintsSettings, h => h.objectType == kind);
            if (entry == null || _refreshTimers.GetValueOrDefault(kind) > 0f || kills < entry.minKillsToShowHint) continue;
            // Strictly more: on a tie the kind that killed first keeps the pick.
            if (pick != null && kills <= best) continue;
            pick = entry;
            best = kills;
        }
        if (pick != null)
        {
            GameHintCollector.ShowHint(pick.hintType, Vector3.Zero);
            _refreshTimers[pick.objectType] = pick.refreshTime;
        }
        _killsForDeltatime.Clear();
        _handledObjects.UnionWith(_currentObjects);
        _currentObjects.Clear();
    }

    // Pieces and bridges take a small crowd to count; one trap or loader kill is worth its line.
    private static SingleHint[] DefaultSettings() =>
    [
        new() { objectType = KillingObject.KillingObjectType.BuildingPiece, minKillsToShowHint = 2, hintType = GameHintType.CoverBuildingKill },
        new() { objectType = KillingObject.KillingObjectType.Trap, minKillsToShowHint = 1, hintType = GameHintType.CoverTrapKill },
        new() { objectType = KillingObject.KillingObjectType.Loader, minKillsToShowHint = 1, hintType = GameHintType.CoverLoaderKill },
        new() { objectType = KillingObject.KillingObjectType.Bridge, minKillsToShowHint = 2, hintType = GameHintType.CoverBridgeKill },
    ];
}
