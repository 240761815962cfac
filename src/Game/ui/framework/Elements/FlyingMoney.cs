using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.UI.Elements;

/// <summary>
/// A stream of flying items (coins, gears, shields, energy) from a source to a counter. One item stands
/// for <see cref="MoneyPerSpawn"/> units; all of it runs on real time, so it plays while the game is paused.
/// </summary>
public sealed partial class FlyingMoney : Behaviour
{
    public GameObject? _flyMoneyPrefab;
    public Transform? _flyTarget, _flySource;
    public AnimationCurve _spawnCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float _totalDuration = 1.4f;
    public int _moneyPerSpawn = 10;
    public float _spawnRadius = 105f;

    private List<Sequence> _activeSequences = new();
    private List<GameObject> _flyObjects = new();
    private int _activeSequencesCount;
    private bool _destroying;

    public GameObject? FlyParticlePrefab { get => _flyMoneyPrefab; set => _flyMoneyPrefab = value; }
    public Transform? FlyTarget { get => _flyTarget; set => _flyTarget = value; }
    public Transform? FlySource { get => _flySource; set => _flySource = value; }
    public int MoneyPerSpawn { get => _moneyPerSpawn; set => _moneyPerSpawn = value; }
    public int ItemsInFlight => _activeSequencesCount;

    public Action? ElementAppearedAction { get; set; }
    public Action? ElementDestroyedAction { get; set; }
    public Action? AllElementsDestroyed { get; set; }

    /// <summary>How many items a stream of this amount makes: amount / per-item, at least one.</summary>
    public static int ItemCount(int amount, int moneyPerSpawn) => Math.Max(1, moneyPerSpawn == 0 ? 0 : amount / moneyPerSpawn);

    /// <summary>Starts a stream; <paramref name="finished"/> runs after the item life, not waiting for the last arrivals.</summary>
    public void StartFly(int amount, Action? finished)
    {
        var canvas = CanvasTransform();
        var start = ToCanvas(canvas, _flySource ?? Transform);
        var target = ToCanvas(canvas, _flyTarget ?? Transform);
        int n = ItemCount(amount, _moneyPerSpawn);
        for (int i = 0; i < n; i++)
        {
            int index = i;
            Track(Tweens.Sequence().AppendInterval(_spawnCurve.Evaluate((float)i / n)).AppendCallback(() => Spawn(index, canvas, start, target)));
        }
        Track(Tweens.Sequence().AppendInterval(_totalDuration).AppendCallback(() => finished?.Invoke()));
    }

    private void Track(Sequence s)
    {
        s.SetUpdate(true);
        _activeSequences.Add(s);
    }

    private Transform CanvasTransform() =>
        (Data.SceneLinks.Canvas ?? GetComponentInParent<Canvas>()?.RootCanvas)?.Transform ?? Transform.Root;

    private static Vector2 ToCanvas(Transform canvas, Transform point)
    {
        var local = canvas.InverseTransformPoint(point.Position);
        return new Vector2(local.X, local.Y);
    }

    protected override void OnDestroy()
    {
        // Completing runs the arrivals and callbacks of what is in the air; items not yet out are dropped.
        _destroying = true;
        foreach (var s in _activeSequences.ToArray()) s.Kill(complete: true);
        _activeSequences.Clear();
        foreach (var item in _flyObjects)
            if (item.IsAlive()) GameObject.Destroy(item);
        _flyObjects.Clear();
    }

    protected override void OnCloned(Component original)
    {
        _activeSequences = new();
        _flyObjects = new();
        _activeSequencesCount = 0;
    }
}
