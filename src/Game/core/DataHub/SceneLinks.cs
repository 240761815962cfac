/*
 * Holds the scene references that other code reads through one object. Init finds the adapter,
 * copies its references and, for a gameplay scene with a main camera, completes them by mode and
 * starts listening for the chunk's camera rig. The weapon holder arrives separately through
 * InitWeaponHolder. DeInit ends the listening before it clears links, so a late rig event cannot
 * fill them again.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>
/// References into the loaded level scene, collected from its <see cref="SceneLinksAdapter"/> when the
/// scene starts and let go at its end.
/// </summary>
public sealed partial class SceneLinks
{
    /// <summary>The menu camera's bool parameter for squarer screens.</summary>
    public static readonly int Aspect43 = Animator.StringToHash("Aspect43");

    public Camera? MainCamera { get; private set; }
    public Transform? MainCameraTransform { get; private set; }
    public Animator? MainCameraAnimator { get; private set; }
    /// <summary>
    /// The camera's parent in cover, destroy-boss and boss modes, its grandparent otherwise; stays
    /// null outside gameplay scenes.
    /// </summary>
    public Transform? MainCameraHolder { get; private set; }
    public Camera? UiCamera { get; private set; }
    public Canvas? Canvas { get; private set; }
    public WeaponHolder? WeaponHolder { get; private set; }
    public Animator? HelicopterAnimator { get; private set; }
    public Player? Player { get; private set; }
    public Transform? GameRoot { get; private set; }
    public CoroutineComponent? CoroutineHolder { get; private set; }
    public CoverModeSceneLinks? Cover { get; private set; }
    public BossModeSceneLinks? BossMode { get; private set; }

    /// <summary>
    /// True only while OnCamerasReady is registered, so StopWaitingForCameras can be called
    /// repeatedly and removes the listener once.
    /// </summary>
    private bool _waitingForCameras;

    public void Init(GameMode mode)
    {
        var adapter = FindAdapter();
        if (adapter == null)
        {
            Log.Error("SceneLinksAdapter not found on scene");
            return;
        }
        MainCamera = adapter.MainCamera;
        MainCameraTransform = MainCamera?.Transform;
        UiCamera = adapter.UiCamera;
        Canvas = adapter.Canvas;
        HelicopterAnimator = adapter.HelicopterAnimator;
        Player = adapter.Player;
        GameRoot = adapter.GameRoot;
        // The adapter has no coroutine holder, so Init creates a new object for it in any scene
        // with an adapter.
        CoroutineHolder = new GameObject("CoroutineObject").AddComponent<CoroutineComponent>();

        // Other scenes stop here with the plain references: no mode links, camera animator or
        // listener.
        if (!adapter.IsGameplayScene) return;
        if (MainCamera == null)
        {
            Log.Error("SceneLinksAdapter has no main camera");
            return;
        }
        InitByMode(mode, MainCamera, adapter);
        GlobalEventDispatcher.Instance.AddListener<CamerasReadyEvent>(OnCamerasReady);
        _waitingForCameras = true;
    }

    public void DeInit()
    {
        StopWaitingForCameras();
        Cover = null;
        MainCamera = null;
        MainCameraTransform = null;
        MainCameraAnimator = null;
        MainCameraHolder = null;
        UiCamera = null;
        Canvas = null;
        WeaponHolder = null;
        HelicopterAnimator = null;
        Player = null;
        GameRoot = null;
    }

    /// <summary>Called by the weapon holder when it is created.</summary>
    public void InitWeaponHolder(WeaponHolder weaponHolder) => WeaponHolder = weaponHolder;

    /// <summary>Squarer screens (height / width up to 1.51) let the menu camera frame them differently.</summary>
    public void InitMainCameraAnimator(Animator? animator)
    {
        // A missing animator is logged and the previous MainCameraAnimator stays in place.
        if (animator == null)
        {
            Log.Error("MainCameraAnimator not found on scene");
            return;
        }
        MainCameraAnimator = animator;
        animator.SetBool(Aspect43, IsSquareScreen(Screen.Width, Screen.Height));
    }

    /// <summary>
    /// The width check comes first, so a zero width gives false without dividing. 1536x2048 gives
    /// 1.33 and is square; 1080x1920 gives 1.78 and is not. Landscape sizes fall below 1 and count
    /// as square too.
    /// </summary>
    internal static bool IsSquareScreen(int width, int height) => width > 0 && (float)height / width <= 1.51f;
}
