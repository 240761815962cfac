using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>Placed once in every scene that uses the scene links: the scene's own references, set when the scene is built.</summary>
public sealed class SceneLinksAdapter : Behaviour
{
    private Camera? _mainCamera;
    private Camera? _uiCamera;
    private Canvas? _canvas;
    private Animator? _helicopterAnimator;
    private Player? _player;
    private Transform? _gameRoot;
    private CameraBrain? _cameraRigBrain;
    private bool _isGameplayScene;

    public Camera? MainCamera { get => _mainCamera; set => _mainCamera = value; }
    public Camera? UiCamera { get => _uiCamera; set => _uiCamera = value; }
    public Canvas? Canvas { get => _canvas; set => _canvas = value; }
    public Animator? HelicopterAnimator { get => _helicopterAnimator; set => _helicopterAnimator = value; }
    public Player? Player { get => _player; set => _player = value; }
    public Transform? GameRoot { get => _gameRoot; set => _gameRoot = value; }

    /// <summary>The camera rig's brain, handed to the cover and boss links.</summary>
    public CameraBrain? CameraRigBrain { get => _cameraRigBrain; set => _cameraRigBrain = value; }

    public bool IsGameplayScene { get => _isGameplayScene; set => _isGameplayScene = value; }
}
