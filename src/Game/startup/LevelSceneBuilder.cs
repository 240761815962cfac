using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Performance;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Scenes;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.UI;
using Chunkshot.Game.World;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Startup;

/// <summary>
/// Builds a level scene: its scene controller first (so it starts before everything else), the game root,
/// the camera rig, the sun, the UI canvas with its screen manager, and the scene links that tie them
/// together. The stage itself is made when the scene starts, once the level's world is known.
/// </summary>
public static class LevelSceneBuilder
{
    /// <summary>Where the classic camera sits from the tower's axis, and how it looks at it.</summary>
    public static readonly Vector3 ClassicCameraOffset = new(0f, 14f, -44f);
    public const float ClassicCameraPitch = 6f;
    /// <summary>Low enough that walls catch most of the light, turned so two faces of a corner differ.</summary>
    public const float SunPitch = 36f, SunYaw = 32f;

    public static void Build(LevelSceneKind kind)
    {
        for (var slices = BuildInSlices(kind); slices.MoveNext();) { }
    }

    /// <summary>
    /// The same scene, one part a slice: under the scene fade each slice is a frame of its own, so no frame of the
    /// build is much longer than a step of the fade.
    /// </summary>
    public static System.Collections.IEnumerator BuildInSlices(LevelSceneKind kind)
    {
        if (kind == LevelSceneKind.City) new GameObject("EventSceneController").AddComponent<EventSceneController>();
        else if (kind == LevelSceneKind.CoverMode) new GameObject("CoverModeController").AddComponent<CoverModeController>();
        else if (kind == LevelSceneKind.BossMode) BossModeScene.AddController();
        else if (kind == LevelSceneKind.DestroyBossMode) new GameObject("DestroyBossLevelController").AddComponent<DestroyBossLevelController>();
        else new GameObject("LevelController").AddComponent<LevelController>();

        var gameRoot = new GameObject("Game");
        if (kind is LevelSceneKind.CoverMode or LevelSceneKind.DestroyBossMode) gameRoot.AddComponent<CoverModeTimeManager>();
        if (kind is LevelSceneKind.BossMode) BossModeScene.AddToGameRoot(gameRoot);
        // Classic, cover, boss and destroy-boss levels are built from chunks under the game root, the lobby builds its night city; the other scenes keep the stand-in stage.
        if (kind is not (LevelSceneKind.Gameplay or LevelSceneKind.CoverMode or LevelSceneKind.BossMode or LevelSceneKind.DestroyBossMode or LevelSceneKind.City)) gameRoot.AddComponent<PlaceholderStage>();
        if (kind is LevelSceneKind.CoverMode or LevelSceneKind.DestroyBossMode) gameRoot.AddComponent<CoverModeCameraZoom>();

        var cameraParent = new GameObject("CameraParent");
        var (camera, brain) = kind is LevelSceneKind.Gameplay or LevelSceneKind.City
            ? ClassicRig(cameraParent.Transform)
            : ModeRig(cameraParent.Transform);
        yield return null;

        var player = new GameObject("Player");
        // In the classic scene the player rides in the door with the camera's views.
        player.Transform.SetParent(kind == LevelSceneKind.Gameplay ? camera.Transform.Parent!.Parent : cameraParent.Transform, false);
        player.SetActive(false);
        // The figure is placed against the classic camera; the other rigs move their camera by their brain.
        var figure = kind == LevelSceneKind.Gameplay ? PlayerFigure.Dress(player.Transform) : null;
        yield return null;

        if (kind is LevelSceneKind.Gameplay or LevelSceneKind.CoverMode or LevelSceneKind.BossMode or LevelSceneKind.DestroyBossMode) Gun(camera.Transform);
        if (kind == LevelSceneKind.Gameplay) MenuViews(cameraParent.Transform, camera, player.Transform);
        yield return null;

        // The sun turns with the camera, so the facade in play is always lit from the front left.
        var sun = new GameObject(WorldLook.SunName);
        sun.Transform.SetParent(cameraParent.Transform, false);
        sun.Transform.LocalRotation = Rotations.Euler(SunPitch, SunYaw, 0f);
        sun.AddComponent<Light>().Intensity = WorldLook.SunIntensity;
        if (kind is LevelSceneKind.Gameplay or LevelSceneKind.City) new GameObject("Background").AddComponent<BackgroundSwitcher>();

        var canvas = UiBuilder.CreateCanvas("UI");
        canvas.GameObject.AddComponent<ScreenManager>();
        yield return null;

        GameHintView.CreateForLevel();
        yield return null;

        var links = new GameObject("SceneLinks").AddComponent<SceneLinksAdapter>();
        links.MainCamera = camera;
        links.Canvas = canvas;
        links.GameRoot = gameRoot.Transform;
        links.Player = player.AddComponent<Player>();
        links.Player._skinContainer = figure;
        links.Player._shieldPrefab = Templates.Get(ShieldBubbleTemplate.Path);
        player.SetActive(true);
        links.CameraRigBrain = brain;
        links.IsGameplayScene = kind != LevelSceneKind.City;
        // The scene's starts come on a frame of their own.
        yield return null;
    }

    // CameraParent (turned or slid by the camera manager) > MainCameraHolder (its animator moves it between views)
    // > pivot > camera. Pivot and camera rest at zero: a shot kicks the pivot and a kill camera flies the
    // camera, and each eases back to zero.
    private static (Camera, CameraBrain?) ClassicRig(Transform cameraParent)
    {
        var holder = Child(cameraParent, "MainCameraHolder");
        MainCameraController.Attach(holder);
        var pivot = Child(holder, "CameraPivot");
        return (MainCamera(pivot), null);
    }

    // Cover and boss rigs: the camera follows the rig's brain; the menu camera is its first virtual camera.
    private static (Camera, CameraBrain?) ModeRig(Transform cameraParent)
    {
        var camera = MainCamera(cameraParent);
        camera.Transform.LocalPosition = ClassicCameraOffset;
        camera.Transform.LocalRotation = Rotations.Euler(ClassicCameraPitch, 0f, 0f);
        var brain = camera.GameObject.AddComponent<CameraBrain>();
        var menu = Child(cameraParent, "MenuCamera");
        menu.LocalPosition = ClassicCameraOffset;
        menu.LocalRotation = camera.Transform.LocalRotation;
        var menuView = menu.GameObject.AddComponent<VirtualCamera>();
        menuView.FieldOfView = camera.FieldOfView;
        // The brain drives the camera's angle from its views, so the window's shape must reach the view too.
        if (camera.GetComponent<CameraScaler>() is { } scaler) scaler.FieldOfViewChanged += fov => menuView.FieldOfView = fov;
        return (camera, brain);
    }

    // The outfits view showcases the player the holder carries, and the menu helicopter hovers where the
    // helicopters view looks.
    private static void MenuViews(Transform cameraParent, Camera camera, Transform player)
    {
        if (camera.Transform.Parent?.Parent?.GameObject.GetComponent<Animator>() is not { } animator) return;
        FigureShowcase.Attach(animator, player);
        MenuHelicopter.Create(cameraParent, animator);
    }

    // The player's weapon models hang just below and in front of the classic camera, where the shots leave from.
    private static void Gun(Transform camera)
    {
        var gun = Child(camera, "PlayerGun");
        var holder = gun.GameObject.AddComponent<WeaponHolder>();
        holder._weaponParent = Hand(gun, "RightHand", new Vector3(0.15f, -0.2f, 0.62f));
        holder._secondWeaponParent = Hand(gun, "LeftHand", new Vector3(-0.15f, -0.2f, 0.62f));
        holder.UpdateWeapon();
    }

    private static Transform Hand(Transform gun, string name, Vector3 at)
    {
        var hand = Child(gun, name);
        hand.LocalPosition = at;
        hand.LocalScale = new Vector3(0.5f);
        return hand;
    }

    private static Camera MainCamera(Transform parent)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.SetParent(parent, false);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        // The angle follows the window's shape: the same width of the world in a tall or a wide window.
        go.AddComponent<CameraScaler>();
        return camera;
    }

    private static Transform Child(Transform parent, string name)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        return t;
    }
}
