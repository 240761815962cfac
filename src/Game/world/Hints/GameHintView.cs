using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// The level's hint display: the centre hint and the checkpoint hint are <see cref="GameHint"/> quads kept on a
/// canvas of their own; floating hints are made from the hint template and follow their world point until their
/// lifetime ends; smiles float in the world.
/// </summary>
public sealed class GameHintView : Behaviour, IGameHintView
{
    public const float GlobalDuration = GameHintAnimations.Length;
    public const float FloatingLifetime = 10f;
    private static readonly Vector3 FloatingLift = new(0f, 1.2f, 0f);
    // Over the enemy, smaller than the centre hint so it does not cover the next target.
    private static readonly Vector2 FloatingSize = new(480f, 120f);

    private readonly List<(GameHint.HintType Type, GameObject Hint)> _floating = new();
    private readonly List<(GameObject Smile, float Age)> _smiles = new();
    private GameHint? _global;
    private GameHint? _checkpoint;
    private string? _globalText;
    private string? _checkpointText;
    private GameObject? _canvas;

    public event Action? GlobalHintAnimationFinished;

    /// <summary>The texts drawn into textures for this level.</summary>
    public GameHintTextures? Textures { get; set; }

    public int FloatingCount => _floating.Count + _smiles.Count;
    public string? GlobalText => _global is { IsPlaying: true } ? _globalText : null;
    public string? CheckpointText => _checkpoint is { IsPlaying: true } ? _checkpointText : null;
    public GameHint? GlobalHint => _global;
    public GameHint? CheckpointHint => _checkpoint;

    /// <summary>The floating hints and smiles now shown, oldest first within each.</summary>
    public IEnumerable<(GameHint.HintType Type, GameObject Hint)> Floating =>
        _floating.Concat(_smiles.Select(s => (GameHint.HintType.SingleKill, s.Smile)));

    /// <summary>The collector, its view and the killing objects' hints for a level scene, with the smile template when the game has it.</summary>
    public static GameHintCollector CreateForLevel()
    {
        var go = new GameObject("GameHints");
        go.SetActive(false);
        var collector = go.AddComponent<GameHintCollector>();
        if (Templates.Has(HintTemplates.SmileHintPath)) collector._smileHintPrefab = Templates.Get(HintTemplates.SmileHintPath);
        collector._smilePictures = SmilePictures.Materials.ToArray();
        go.AddComponent<KillingObjectsHintLogic>();
        var textures = go.AddComponent<GameHintTextures>();
        var view = go.AddComponent<GameHintView>();
        view.Textures = textures;
        go.SetActive(true);
        collector.View = view;
        return collector;
    }

    // The centre hint is made hidden with the level: the first kill streak in combat only shows it.
    protected override void Start() => Global();

    public void ShowGlobal(GameHint.HintType type, string text)
    {
        _globalText = text;
        Global().Show(type, Textures?.TextureOf(type));
    }

    public void ShowCheckpoint(string text)
    {
        _checkpointText = text;
        Checkpoint().Show(GameHint.HintType.Checkpoint, Textures?.TextureOf(GameHint.HintType.Checkpoint));
    }

    public void ShowSmile(GameObject template, Material picture, Vector3 worldPosition)
    {
        var go = GameObject.Instantiate(template, Transform);
        go.Name = "Hint " + GameHint.HintType.SingleKill;
        go.GetComponent<SmileHint>()?.Show(picture, worldPosition + new Vector3(0f, 1.5f, 0f));
        _smiles.Add((go, 0f));
    }

    public void ShowFloating(GameHint.HintType type, string text, Vector3 worldPosition)
    {
        var hint = NewHint("Hint " + type, Vector2.Zero);
        UiRect.Of(hint.GameObject).SizeDelta = FloatingSize;
        var at = worldPosition + FloatingLift;
        hint.UpdatePosition(at);
        hint.Show(type, Textures?.TextureOf(type), FloatingLifetime, true, at);
        hint.OnHintDestroyed += OnFloatingDestroyed;
        _floating.Add((type, hint.GameObject));
    }

    public void DestroyFloating(GameHint.HintType type)
    {
        for (int i = _floating.Count - 1; i >= 0; i--)
        {
            if (_floating[i].Type != type) continue;
            var hint = _floating[i].Hint;
            _floating.RemoveAt(i);
            if (hint.IsAlive()) hint.GetComponent<GameHint>()?.DestroyHint();
        }
        for (int i = _smiles.Count - 1; i >= 0; i--)
        {
            if (type != GameHint.HintType.SingleKill) break;
            if (_smiles[i].Smile.IsAlive()) GameObject.Destroy(_smiles[i].Smile);
            _smiles.RemoveAt(i);
        }
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        for (int i = _smiles.Count - 1; i >= 0; i--)
        {
            var (smile, age) = _smiles[i];
            age += dt;
            if (age >= FloatingLifetime || !smile.IsAlive())
            {
                if (smile.IsAlive()) GameObject.Destroy(smile);
                _smiles.RemoveAt(i);
                continue;
            }
            _smiles[i] = (smile, age);
        }
        _floating.RemoveAll(f => !f.Hint.IsAlive());
    }

    // Its canvas is a root of its own, so it goes with the view by hand.
    protected override void OnDestroy()
    {
        if (_canvas.IsAlive()) GameObject.Destroy(_canvas!);
    }

    private void OnFloatingDestroyed(GameHint hint) => _floating.RemoveAll(f => f.Hint == hint.GameObject);

    private void OnGlobalFinished(GameHint hint) => GlobalHintAnimationFinished?.Invoke();

    private GameHint Global()
    {
        if (_global.IsAlive()) return _global!;
        _global = NewHint("GlobalHint", new Vector2(0f, 260f));
        _global.HintAnimationFinished += OnGlobalFinished;
        return _global;
    }

    private GameHint Checkpoint()
    {
        if (_checkpoint.IsAlive()) return _checkpoint!;
        return _checkpoint = NewHint("CheckpointHint", new Vector2(0f, 560f));
    }

    private GameHint NewHint(string name, Vector2 at)
    {
        if (!_canvas.IsAlive()) _canvas = UiBuilder.CreateCanvas("HintCanvas", sortOrder: 5).GameObject;
        var go = Templates.Has(HintTemplates.GameHintPath)
            ? GameObject.Instantiate(Templates.Get(HintTemplates.GameHintPath)!, _canvas!.Transform)
            : HintTemplates.BuildHint();
        go.Transform.SetParent(_canvas!.Transform, false);
        go.Name = name;
        UiRect.Of(go).AnchoredPosition = at;
        return go.GetComponent<GameHint>()!;
    }
}
