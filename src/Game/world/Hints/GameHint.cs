using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// One animated hint: a quad on the hint canvas showing a text texture, played by its animator. Floating hints
/// follow a world point and remove themselves when their lifetime (game time) runs out.
/// </summary>
public sealed class GameHint : Behaviour
{
    public enum HintType
    {
        HeadShot = 0,
        Rampage = 1,
        DoubleKill = 2,
        TripleKill = 3,
        KillingSpree = 4,
        Checkpoint = 5,
        HostageTutorial = 6,
        SingleKill = 7,
        CoverSuperkill = 8,
        CoverExterminator = 9,
        CoverDeathAngel = 10,
        CoverBuildingKill = 11,
        CoverLoaderKill = 12,
        CoverTrapKill = 13,
        CoverBridgeKill = 14,
    }

    public RawImage? _renderer;
    public UiAnimator? _animator;
    private HintType _currentType;
    private bool _isLifetime;
    private float _lifetime;
    private bool _preserveWorldPosition;
    private Vector3 _worldPosition;
    // The watch for the animation's end: a show starts it, each frame's update steps it.
    private bool _watching;
    private bool _leftHidden;
    private int _shownFrame;
    private const int FramesToLeaveHidden = 3;
    private Transform? _canvasOf;
    private Canvas? _canvas;

    public event Action<GameHint>? OnHintDestroyed;
    public event Action<GameHint>? HintAnimationFinished;

    public HintType CurrentType => _currentType;
    public TextureBase? Texture => _renderer?.Texture;
    public bool IsLifetime => _isLifetime;

    /// <summary>True from a show until its animation has reached the hidden state.</summary>
    public bool IsPlaying { get; private set; }

    public void Show(HintType type, TextureBase? texture)
    {
        _currentType = type;
        if (_renderer != null) _renderer.Texture = texture;
        if (_animator != null)
        {
            // Cover kinds slow down with the game; the rest keep playing through slow motion and pauses.
            _animator.UpdateMode = IsCoverKind(type) ? AnimatorUpdateMode.Normal : AnimatorUpdateMode.UnscaledTime;
            _animator.SetTrigger(GameHintAnimations.TriggerFor(type));
        }
        IsPlaying = true;
        _watching = true;
        _leftHidden = false;
        _shownFrame = Time.FrameCount;
    }

    public void Show(HintType type, TextureBase? texture, float lifetime, bool preserveWorldPosition, Vector3 worldPosition)
    {
        Show(type, texture);
        _worldPosition = worldPosition;
        _lifetime = lifetime;
        _preserveWorldPosition = preserveWorldPosition;
        _isLifetime = true;
    }

    /// <summary>Moves the hint over the main camera's view of a world point.</summary>
    public void UpdatePosition(Vector3 worldPosition)
    {
        if (Camera.Main is not { } camera || Transform.Parent is null) return;
        var screen = camera.WorldToScreenPoint(worldPosition);
        // A floating hint moves every frame: its canvas is looked up again only when it changes parent.
        if (_canvasOf != Transform.Parent)
        {
            _canvasOf = Transform.Parent;
            _canvas = GetComponentInParent<Canvas>();
        }
        float scale = _canvas?.ScaleFactor ?? 1f;
        var rect = UiRect.Of(GameObject);
        rect.AnchoredPosition = new Vector2((screen.X - Screen.Width * 0.5f) / scale, (screen.Y - Screen.Height * 0.5f) / scale);
        var local = Transform.LocalPosition;
        if (local.Z != 0f) Transform.LocalPosition = local with { Z = 0f };
    }

    public void DestroyHint()
    {
        OnHintDestroyed?.Invoke(this);
        GameObject.Destroy(GameObject);
    }

    protected override void Update()
    {
        if (_watching) WatchForHidden();
        if (_isLifetime)
        {
            _lifetime -= Time.DeltaTime;
            if (_lifetime <= 0f)
            {
                _isLifetime = false;
                DestroyHint();
                return;
            }
        }
        if (_preserveWorldPosition) UpdatePosition(_worldPosition);
    }

    public static bool IsCoverKind(HintType type) => type is >= HintType.CoverSuperkill and <= HintType.CoverBridgeKill;

    // The trigger lands on the animator's next step: wait a few frames for it to leave the hidden state, then for
    // it to come back. Stepped in the update, not a routine: a kill's hint makes no garbage.
    private void WatchForHidden()
    {
        if (!IsHidden)
        {
            _leftHidden = true;
            return;
        }
        if (!_leftHidden && Time.FrameCount - _shownFrame < FramesToLeaveHidden) return;
        _watching = false;
        IsPlaying = false;
        HintAnimationFinished?.Invoke(this);
    }

    private bool IsHidden => _animator == null || _animator.GetCurrentStateInfo(0).IsName(AnimatorStates.GameHintHided);
}
