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

    // Texts rise by the view's hand; smiles move themselves.
    private readonly List<(GameHint.HintType Type, GameObject Hint, float Age, bool Rises)> _floating = new();
    private Text? _global;
    private Text? _checkpoint;
    private GameObject? _canvas;
    private float _globalAge = -1f;
    private float _checkpointAge = -1f;

    public event Action? GlobalHintAnimationFinished;

    public int FloatingCount => _floating.Count;
    public string? GlobalText => _globalAge >= 0f ? _global?.Value : null;
    public string? CheckpointText => _checkpointAge >= 0f ? _checkpoint?.Value : null;

    /// <summary>The floating hints now shown, oldest first.</summary>
    public IEnumerable<(GameHint.HintType Type, GameObject Hint)> Floating => _floating.Select(f => (f.Type, f.Hint));

    /// <summary>The collector and its view for a level scene, with the smile template when the game has it.</summary>
    public static GameHintCollector CreateForLevel()
    {
        var go = new GameObject("GameHints");
        go.SetActive(false);
        var collector = go.AddComponent<GameHintCollector>();
        if (Templates.Has(HintTemplates.SmileHintPath)) collector._smileHintPrefab = Templates.Get(HintTemplates.SmileHintPath);
        collector._smilePictures = SmilePictures.Materials.ToArray();
        go.SetActive(true);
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

    public void ShowCheckpoint(string text)
    {
        var label = Checkpoint();
        label.Value = text;
        label.Color = GlobalColour(GameHint.HintType.Checkpoint);
        label.GameObject.SetActive(true);
        _checkpointAge = 0f;
    }

    public void ShowSmile(GameObject template, Material picture, Vector3 worldPosition)
    {
        var go = GameObject.Instantiate(template, Transform);
        go.Name = "Hint " + GameHint.HintType.SingleKill;
        go.GetComponent<SmileHint>()?.Show(picture, worldPosition + new Vector3(0f, 1.5f, 0f));
        _floating.Add((GameHint.HintType.SingleKill, go, 0f, false));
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
        _floating.Add((type, go, 0f, true));
    }

    public void DestroyFloating(GameHint.HintType type)
    {
        for (int i = _floating.Count - 1; i >= 0; i--)
        {
            if (_floating[i].Type != type) continue;
            GameObject.Destroy(_floating[i].Hint);
            _floating.RemoveAt(i);
        }
    }

    protected override void Update()
    {
        StepGlobal(Time.UnscaledDeltaTime);
        StepCheckpoint(Time.UnscaledDeltaTime);
        float dt = Time.DeltaTime;
        for (int i = _floating.Count - 1; i >= 0; i--)
        {
            var (type, hint, age, rises) = _floating[i];
            age += dt;
            if (age >= FloatingLifetime || !hint.IsAlive())
            {
                if (hint.IsAlive()) GameObject.Destroy(hint);
                _floating.RemoveAt(i);
                continue;
            }
            if (rises) hint.Transform.Position += new Vector3(0f, 0.15f * dt, 0f);
            _floating[i] = (type, hint, age, rises);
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
        Animate(_global, _globalAge);
        if (_globalAge < GlobalDuration) return;
        _globalAge = -1f;
        _global.GameObject.SetActive(false);
        GlobalHintAnimationFinished?.Invoke();
    }

    // The checkpoint's own widget pops like the centre one and fades on real time, higher up the screen.
    private void StepCheckpoint(float dt)
    {
        if (_checkpointAge < 0f || _checkpoint == null) return;
        _checkpointAge += dt;
        Animate(_checkpoint, _checkpointAge);
        if (_checkpointAge < GlobalDuration) return;
        _checkpointAge = -1f;
        _checkpoint.GameObject.SetActive(false);
    }

    private static void Animate(Text label, float age)
    {
        float pop = MathF.Min(1f, age / PopTime);
        float scale = pop < 1f ? 0.6f + 0.55f * pop : 1.15f - 0.15f * MathF.Min(1f, (age - PopTime) / PopTime);
        label.Transform.LocalScale = new Vector3(scale);
        float fade = (GlobalDuration - age) / FadeTime;
        label.Color = label.Color with { A = Math.Clamp(fade, 0f, 1f) };
    }

    private Text Global() => _global ??= Label("GlobalHint", 260f);

    private Text Checkpoint() => _checkpoint ??= Label("CheckpointHint", 560f);

    private Text Label(string name, float y)
    {
        if (!_canvas.IsAlive()) _canvas = UiBuilder.CreateCanvas("HintCanvas", sortOrder: 5).GameObject;
        var label = UiBuilder.CreateText(_canvas!.Transform, name, "", new Vector2(900f, 180f), 84f);
        UiRect.Of(label.GameObject).AnchoredPosition = new Vector2(0f, y);
        return label;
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
