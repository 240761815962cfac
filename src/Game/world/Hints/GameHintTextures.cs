using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.SceneLoading;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// The localised hint texts, each drawn once into a texture of its own when the level starts; the hints show
/// these textures on their quads. A few canvases draw at a time, each for its first frames and then switched off:
/// all of them in one frame made the level's first frame about a hundred milliseconds longer on a software
/// rasteriser, and the first hint shows long after the last has been drawn. Under a scene change's fade they wait
/// until the change is over.
/// </summary>
public sealed class GameHintTextures : Behaviour
{
    public const int Width = 1024, Height = 256;
    private const int FramesToDraw = 2;
    /// <summary>How many hint textures draw in the same frames.</summary>
    public const int DrawnTogether = 2;

    private readonly Dictionary<GameHint.HintType, RenderTexture> _textures = new();
    private readonly Dictionary<GameHint.HintType, string> _texts = new();
    private readonly List<GameObject> _canvases = new();
    private int _framesLeft;
    // The group drawing now: canvases from _groupStart up to _next.
    private int _groupStart, _next;

    public RenderTexture? TextureOf(GameHint.HintType type) => _textures.GetValueOrDefault(type);

    /// <summary>The text drawn into that kind's texture (empty for a kind without text).</summary>
    public string TextOf(GameHint.HintType type) => _texts.GetValueOrDefault(type, string.Empty);

    public bool Drawing => _framesLeft > 0;

    protected override void Awake()
    {
        foreach (var type in Enum.GetValues<GameHint.HintType>())
        {
            var text = GameHintTexts.TextOf(type);
            if (text.Length == 0) continue;
            _texts[type] = text;
            _textures[type] = Draw(type, text);
        }
        foreach (var canvas in _canvases) canvas.SetActive(false);
        if (!SceneLoader.IsActive) StartNextGroup();
    }

    protected override void LateUpdate()
    {
        if (_framesLeft <= 0)
        {
            // Under a scene change's fade the frames are the change's (the software rasteriser took 10-40 ms a
            // frame for these): the drawing begins once the change is over.
            if (_next == 0 && !SceneLoader.IsActive) StartNextGroup();
            return;
        }
        if (--_framesLeft > 0) return;
        for (int i = _groupStart; i < _next; i++)
            if (_canvases[i].IsAlive()) _canvases[i].SetActive(false);
        StartNextGroup();
    }

    private void StartNextGroup()
    {
        if (_next >= _canvases.Count) return;
        _groupStart = _next;
        int end = Math.Min(_next + DrawnTogether, _canvases.Count);
        for (; _next < end; _next++)
            if (_canvases[_next].IsAlive()) _canvases[_next].SetActive(true);
        _framesLeft = FramesToDraw;
    }

    protected override void OnDestroy()
    {
        foreach (var canvas in _canvases)
            if (canvas.IsAlive()) GameObject.Destroy(canvas);
        foreach (var texture in _textures.Values) texture.Release();
        _canvases.Clear();
        _textures.Clear();
    }

    private RenderTexture Draw(GameHint.HintType type, string text)
    {
        var texture = new RenderTexture(Width, Height, "hint " + type);
        // No scaler: one canvas unit is one texture pixel.
        var canvasObject = new GameObject("HintText " + type);
        canvasObject.Transform.SetParent(Transform, false);
        UiRect.Of(canvasObject);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.TargetTexture = texture;
        var label = UiBuilder.CreateText(canvas.Transform, "Label", text, new Vector2(Width, Height), Height * 0.55f);
        label.Rect.Stretch();
        label.Bold = true;
        label.BestFit = true;
        label.MinSize = 24f;
        label.Color = ColourOf(type);
        label.OutlineWidth = 8f;
        label.OutlineColor = Color.FromHex("#2B1B3F");
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        _canvases.Add(canvas.GameObject);
        return texture;
    }

    // Streaks in warm colours, checkpoints and the hostage warning in their own.
    public static Color ColourOf(GameHint.HintType type) => type switch
    {
        GameHint.HintType.Checkpoint => Color.FromHex("#5CE1E6"),
        GameHint.HintType.HostageTutorial => Color.FromHex("#FF5A5F"),
        GameHint.HintType.Rampage => Color.FromHex("#FF8C42"),
        _ => Color.FromHex("#FFD23F"),
    };
}
