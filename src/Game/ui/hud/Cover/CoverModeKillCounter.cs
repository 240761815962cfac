using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The cover-mode kill counter: kills that come within a short window count as one group; the counter grows
/// with the total, pops on each group, and a big group flashes a coloured counter with its hint.
/// </summary>
public sealed partial class CoverModeKillCounter : BaseScreen
{
    public SingleCounter[] _counters = [];
    public float _minScale = 0.6f, _maxScale = 1.2f;
    public int _maxScaleKillsCount = 100;
    public float _killCountTimeout = 0.3f;
    public float _counterPopTimeIn = 0.2f, _counterPopTimeOut = 0.2f;
    public Transform? _scaleTransform;
    /// <summary>A coloured counter's alpha over its flash (0..1): it shows at full and fades away.</summary>
    public AnimationCurve _alphaCurve = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);

    private float _killCountTimer = -1f;
    private int _killsForDeltaTime;
    private int _counter;
    private bool _listening;

    public int Counter => _counter;
    public SingleCounter DefaultCounter => _counters[0];
    /// <summary>The variant chosen for the last group.</summary>
    public SingleCounter? LastVariant { get; private set; }

    public override UIScreens GetScreenType() => UIScreens.CoverModeKillCounter;

    public override void Show()
    {
        base.Show();
        foreach (var c in _counters) c.Find();
        for (int i = 1; i < _counters.Length; i++) _counters[i].counterObj?.SetActive(false);
        _counter = Var.KillsOnCheckpoint;
        WriteCounter();
        if (_scaleTransform is not null) _scaleTransform.LocalScale = new Vector3(GetScaleForKills(_counter));
        if (!_listening) GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(OnEnemyDown);
        _listening = true;
    }

    public float GetScaleForKills(int kills) =>
        _minScale + (_maxScale - _minScale) * Math.Min(Math.Max(kills, 0), _maxScaleKillsCount) / _maxScaleKillsCount;

    /// <summary>The last variant whose threshold lies below the group, else the default one.</summary>
    public SingleCounter GetCounterForKills(int kills)
    {
        for (int i = _counters.Length - 1; i >= 0; i--)
            if (_counters[i].minKillsCount < kills) return _counters[i];
        return DefaultCounter;
    }

    private void OnEnemyDown(EnemyDownEvent e)
    {
        if (_killCountTimer <= 0f) _killCountTimer = _killCountTimeout;
        _killsForDeltaTime++;
    }

    protected override void Update()
    {
        if (_killCountTimer <= 0f) return;
        _killCountTimer -= Time.DeltaTime;
        if (_killCountTimer > 0f) return;
        int k = _killsForDeltaTime;
        _counter += k;
        _killsForDeltaTime = 0;
        WriteCounter();
        var variant = GetCounterForKills(k);
        LastVariant = variant;
        float target = GetScaleForKills(_counter);
        float popped = target + variant.counterAdditionalScale;
        if (_scaleTransform is null) return;
        bool coloured = variant != DefaultCounter;
        if (coloured) GameHintCollector.ShowHint(variant.hint, Vector3.Zero);
        var scale = _scaleTransform;
        var sequence = Tweens.Sequence()
            .Append(scale.TweenScale(new Vector3(popped), _counterPopTimeIn))
            .AppendCallback(() => { if (coloured) FlashVariant(variant); })
            .Append(scale.TweenScale(new Vector3(target), _counterPopTimeOut));
        // The coloured counter fades along the curve while the counter shrinks back.
        if (coloured) sequence.Join(Tweens.Value(0f, 1f, _counterPopTimeOut, t => SetVariantAlpha(variant, _alphaCurve.Evaluate(t))));
        sequence.AppendInterval(_counterPopTimeOut)
            .AppendCallback(() => { if (coloured) variant.counterObj?.SetActive(false); })
            .SetTarget(this);
    }

    private void FlashVariant(SingleCounter variant)
    {
        variant.counterObj?.SetActive(true);
        if (variant.CounterText is not null) variant.CounterText.Value = _counter.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetVariantAlpha(variant, 1f);
    }

    private static void SetVariantAlpha(SingleCounter variant, float alpha)
    {
        foreach (var g in new Engine.UI.Graphic?[] { variant.CounterText, variant.CounterImage })
            if (g is not null) g.Color = g.Color with { A = alpha };
    }

    private void WriteCounter()
    {
        string text = _counter.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var c in _counters)
            if (c.CounterText is not null) c.CounterText.Value = text;
    }

    // The looks are plain records the copier shares with the template; each copy needs its own pills.
    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _counters = _counters.Select(c => c.For(original.Transform, Transform)).ToArray();
    }

    protected override void OnDestroy()
    {
        if (_listening) GlobalEventDispatcher.Instance.RemoveListener<EnemyDownEvent>(OnEnemyDown);
        _listening = false;
        Tweens.Kill(this);
        base.OnDestroy();
    }
}
