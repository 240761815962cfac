/*
 * Sets up a small combat scene around a fixed camera and leaves a director to play the chosen
 * moment. Build works in dependency order: templates, skins and pools come first, then the stage
 * and camera, the combat services, the weapon and finally the figures. One ShowcaseCombat object
 * stands in for both the level and the player, and is given the weapon holder once that is ready.
 * The scenario name picks the weapon, the enemy skin and the cast, and is then passed to the
 * director.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>
/// A one-corner combat stage that plays a scripted moment and ends on it, for looking at the feel of a shot,
/// a hit, sparks, a blast or a kill camera (`--showcase shot|hit|sparks|explosion|killcam --screenshot x.png`).
/// </summary>
public static class CombatShowcase
{
    /// <summary>
    /// These names are compared as plain strings in Build and Cast, so a renamed scenario must be
    /// changed there too or it falls back to the default weapon and cast.
    /// </summary>
    public static readonly string[] Scenarios = ["shot", "hit", "sparks", "explosion", "killcam"];

    public static void Build(EngineHost host, string scenario)
    {
        Chunkshot.Game.Meta.Skins.Content.SkinContent.Register();
        CombatTemplates.RegisterAll();
        ShowcaseSkins.Register();
        PoolManager.SetPoolConfig(Engine.Assets.Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        // The instance is discarded because only the effect of constructing it is wanted; the pool
        // config has to be set before this.
        _ = new PoolManager(GlobalSettings.PerformanceLowEffects);
        var time = new TimeController();
        ShowcaseStage.Build();
        var camera = Rig(out var player);
        var combat = new ShowcaseCombat(time, camera.Transform, player.Transform);
        GameContext.Current.Provide<ICombatLevel>(combat);
        GameContext.Current.Provide<ICombatPlayer>(combat);
        RetargetedSkinView.Aim(camera.Transform);
        GameContext.Current.Provide<IKillCameraChance>(new FixedKillCameraChance(1f));
        // Puts the last kill camera far in the past: at time 0 it reads as 100 ago, so a recent
        // one can't hold this one back.
        KillEnemyCameraAnimator.lastActiveTimestamp = -100f;
        // Set before Cast spawns the enemies, and written for each scenario so that a choice from
        // an earlier build doesn't carry over.
        Data.PlayerPrefs.EnemyCustomSkin = scenario == "sparks" ? "Robot" : "";
        Var.WeaponSkinInfoId = scenario switch { "shot" => 3, "explosion" => 43, _ => 1 };
        var holder = player.AddComponent<WeaponHolder>();
        // The two hands mirror each other across X. Both anchors and the weapon id must be set
        // before UpdateWeapon.
        holder._weaponParent = Anchor(player, new Vector3(0.15f, -0.2f, 0.62f));
        holder._secondWeaponParent = Anchor(player, new Vector3(-0.15f, -0.2f, 0.62f));
        holder.UpdateWeapon();
        combat.Holder = holder;
        var director = new GameObject("Showcase").AddComponent<ShowcaseDirector>();
        // Cast runs while the arguments are evaluated, so the figures spawn after the services are
        // provided and before the director starts.
        director.Setup(scenario, time, camera, Cast(scenario));
        // A frame count given by the caller wins; only 0 is replaced by the frame the director
        // wants captured.
        if (host.Options.Frames == 0) host.Options.Frames = director.CaptureFrame;
    }

    private static Camera Rig(out GameObject player)
    {
        // The rig stands where the player is; the holder under it rests at zero, so kicks and shakes return there.
        var rig = new GameObject("Camera Rig");
        rig.Transform.Position = new Vector3(0, 1.75f, 0);
        // A pitch of 0.08 radians, about 4.6 degrees downward: from height 1.75 the view centre
        // falls to about 0.8 at distance 12, the middle of the first figure.
        rig.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0, 0.08f, 0);
        var holder = new GameObject("Camera Holder");
        holder.Transform.SetParent(rig.Transform, false);
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.SetParent(holder.Transform, false);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 58f;
        camera.NearClip = 0.1f;
        camera.ClearColor = ShowcaseStage.Sky;
        player = new GameObject("Player");
        player.Transform.SetParent(holder.Transform, false);
        return camera;
    }

    private static Transform Anchor(GameObject player, Vector3 at)
    {
        var t = new GameObject("Hand").Transform;
        t.SetParent(player.Transform, false);
        t.LocalPosition = at;
        t.LocalScale = new Vector3(0.5f);
        return t;
    }

    /// <summary>Who stands where for each moment; the first is the one the shot goes at.</summary>
    private static List<Killable> Cast(string scenario)
    {
        var cast = new List<Killable>();
        var armored = scenario == "hit" ? HealthType.Armored : HealthType.Simple;
        cast.Add(Spawn<Enemy>(new Vector3(0.3f, 0.1f, 12f), armored, 200f));
        cast.Add(Spawn<Enemy>(new Vector3(-2.2f, 0.1f, 15f), HealthType.Simple, 160f));
        cast.Add(Spawn<Enemy>(new Vector3(2.8f, 0.1f, 13.5f), HealthType.Armored, 215f));
        cast.Add(Spawn<Hostage>(new Vector3(-1.2f, 0.1f, 13.5f), HealthType.HostageGirl, 180f));
        // Goes in at index 1 so the main target stays first. It stands 3.5 behind that target and
        // almost in line with it as seen from the camera.
        if (scenario == "killcam") cast.Insert(1, Spawn<Enemy>(new Vector3(0.25f, 0.1f, 15.5f), HealthType.Simple, 185f));
        if (scenario == "explosion")
        {
            // About 1.2 from the first enemy. The barrel isn't a Killable and so isn't in the
            // returned list.
            var barrel = Templates.Instantiate(ExplosiveTemplates.Barrel)!;
            barrel.Transform.Position = new Vector3(1.3f, 0.1f, 12.6f);
        }
        return cast;
    }

    private static T Spawn<T>(Vector3 at, HealthType type, float yaw) where T : Killable, new()
    {
        var go = new GameObject(typeof(T).Name) { Layer = typeof(T) == typeof(Hostage) ? Layers.Hostage : Layers.Enemy };
        // Yaw is given in degrees; 180 turns a figure to face the camera, and 160 or 215 turns it
        // partly aside.
        go.Transform.SetPositionAndRotation(at, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0));
        // Kept inactive until the health type and flags are set, so code that runs on activation
        // sees the final values. Activate comes after the object is live.
        go.SetActive(false);
        var killable = go.AddComponent<T>();
        killable._healthType = type;
        if (killable is Enemy enemy)
        {
            enemy._isKillByGravity = false;
            ShowcaseMarks.AddTo(go);
        }
        go.SetActive(true);
        killable.Activate();
        return killable;
    }
}
