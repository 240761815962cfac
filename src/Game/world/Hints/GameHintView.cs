using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// The level's hint display: centre-screen texts pop in and fade on a canvas of their own (on real time, so
/// slow motion does not drag them), floating texts hang over the world and rise until their lifetime ends.
/// </summary>
public sealed class GameHintView : Behaviour, IGameHintView
{
    public const float GlobalDuration = 1.4f;
    public const float FloatingLifetime = 10f;
    private const float PopTime = 0.2f;
    private const float FadeTime = 0.35f;

    private readonly List<(GameHint.HintType Type, TextBillboard Label, float Age)> _floating = new();
    private Text? _global;
    private GameObject? _canvas;
    private float _globalAge = -1f;

    public event Action? GlobalHintAnimationFinished;

    public int FloatingCount => _floating.Count;
    public string? GlobalText => _globalAge >= 0f ? _global?.Value : null;

    /// <summary>The collector and its view for a level scene.</summary>
    public static GameHintCollector CreateForLevel()
    {
        var go = new GameObject("GameHints");
        var collector = go.AddComponent<GameHintCollector>();
        collector.View = go.AddComponent<GameHintView>();
        return collector;
    }

    public void ShowGlobal(GameHint.HintType type, string text)
    {
        var label = Global();
        label.Value = text;
        label.Color = GlobalColour(type);
        label.GameObject.SetActive(true);
        _globalAge = 0f;
    }

    public void ShowFloating(GameHint.HintType type, string text, Vector3 worldPosition)
    {
        var go = new GameObject("Hint " + type);
        go.Transform.SetParent(Transform, false);
        go.Transform.Position = worldPosition + new Vector3(0f, 1.2f, 0f);
        var billboard = go.AddComponent<TextBillboard>();
        billboard.Height = 0.6f;
        billboard.Value = text;
        billboard.Label.FontSize = 56f;
        billboard.Label.Bold = true;
        billboard.Label.Color = Color.FromHex("#FFD23F");
        billboard.Label.OutlineWidth = 4f;
        billboard.Label.OutlineColor = Color.FromHex("#2B1B3F");
        _floating.Add((type, billboard, 0f));
    }

    public void DestroyFloating(GameHint.HintType type)
    {
        for (int i = _floating.Count - 1; i >= 0; i--)
        {
            if (_floating[i].Type != type) continue;
            GameObject.Destroy(_floating[i].Label.GameObject);
            _floating.RemoveAt(i);
        }
    }

    protected override void Update()
    {
        StepGlobal(Time.UnscaledDeltaTime);
        float dt = Time.DeltaTime;
        for (int i = _floating.Count - 1; i >= 0; i--)
        {
            var (type, label, age) = _floating[i];
            age += dt;
            if (age >= FloatingLifetime || !label.IsAlive())
            {
                if (label.IsAlive()) GameObject.Destroy(label.GameObject);
                _floating.RemoveAt(i);
                continue;
            }
            label.Transform.Position += new Vector3(0f, 0.15f * dt, 0f);
            _floating[i] = (type, label, age);
        }
    }

    // Its canvas is a root of its own, so it goes with the view by hand.
    protected override void OnDestroy()
    {
        if (_canvas.IsAlive()) GameObject.Destroy(_canvas!);
    }

    private void StepGlobal(float dt)
    {
        if (_globalAge < 0f || _global == null) return;
        _globalAge += dt;
        float pop = MathF.Min(1f, _globalAge / PopTime);
        float scale = pop < 1f ? 0.6f + 0.55f * pop : 1.15f - 0.15f * MathF.Min(1f, (_globalAge - PopTime) / PopTime);
        _global.Transform.LocalScale = new Vector3(scale);
        float fade = (GlobalDuration - _globalAge) / FadeTime;
        var c = _global.Color;
        _global.Color = c with { A = Math.Clamp(fade, 0f, 1f) };
        if (_globalAge < GlobalDuration) return;
        _globalAge = -1f;
        _global.GameObject.SetActive(false);
        GlobalHintAnimationFinished?.Invoke();
    }

    private Text Global()
    {
        if (_global != null) return _global;
        var canvas = UiBuilder.CreateCanvas("HintCanvas", sortOrder: 5);
        _canvas = canvas.GameObject;
        _global = UiBuilder.CreateText(canvas.Transform, "GlobalHint", "", new Vector2(900f, 180f), 84f);
        UiRect.Of(_global.GameObject).AnchoredPosition = new Vector2(0f, 260f);
        return _global;
    }

    // Streaks in warm colours, checkpoints and the hostage warning in their own.
    private static Color GlobalColour(GameHint.HintType type) => type switch
    {
        GameHint.HintType.Checkpoint => Color.FromHex("#5CE1E6"),
        GameHint.HintType.HostageTutorial => Color.FromHex("#FF5A5F"),
        GameHint.HintType.Rampage => Color.FromHex("#FF8C42"),
        _ => Color.FromHex("#FFD23F"),
    };
}
