/*
 * Builds a showcase scene: Build lays out the stage, then spawns the entries one at a time in
 * centred rows and returns the skins that could be made. Spawn first writes the entry's info into
 * the shared player preferences and only then instantiates the template, because the skin's
 * sources read their look from there. Each entry overwrites the info of the one before, so a
 * figure has to be dressed and initialised before the next begins, and the last entry's values
 * remain afterwards.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Meta.Skins.Content;

namespace Chunkshot.Game.Meta.Skins.Showcase;

/// <summary>
/// A lit stage with the skin families standing in rows, for looking at them (and for the render benchmark):
/// each figure is made the way a level makes it, dressed, initialised and shown.
/// </summary>
public static class SkinLineup
{
    public const float RowDepth = 2.6f;

    public static List<SkinContainer> Build(IReadOnlyList<SkinLineupEntry> entries, int perRow, float spacing = 1.7f)
    {
        SkinContent.Register();
        Stage();
        var skins = new List<SkinContainer>();
        for (int i = 0; i < entries.Count; i++)
        {
            int row = i / perRow, col = i % perRow;
            int inRow = Math.Min(perRow, entries.Count - row * perRow);
            // Centres each row on its own count and widens the rows further back by 12% each. With
            // 5 entries, perRow 3 and spacing 2, the front row stands at x -2, 0 and 2; the second
            // holds 2 figures at x -1.12 and 1.12, z 2.6. perRow must be above 0, since it divides
            // the index.
            var at = new Vector3((col - (inRow - 1) * 0.5f) * spacing * (1f + row * 0.12f), 0, row * RowDepth);
            var skin = Spawn(entries[i], at);
            // An entry whose skin cannot be made is left out, so later skins move up and list
            // positions no longer match the entries.
            if (skin != null) skins.Add(skin);
        }
        // One stepper serves the whole line-up; a second Build in the same scene would add
        // another, each calling Tweens.Step every frame.
        new GameObject("Tween stepper").AddComponent<ShowcaseTweenStepper>();
        return skins;
    }

    /// <summary>A character object with the entry's skin under it, initialised and shown.</summary>
    public static SkinContainer? Spawn(SkinLineupEntry entry, Vector3 at)
    {
        var prefs = Data.PlayerPrefs;
        // Which of the three infos a skin reads depends on its source component, so all of them
        // get the same value; Dress runs next and can override any of them.
        prefs.EnemyCustomSkinAdditionalInfo = entry.Info;
        prefs.HeroicCustomSkinAdditionalInfo = entry.Info;
        prefs.HostageCustomSkinAdditionalInfo = entry.Info;
        entry.Dress?.Invoke(prefs);
        var character = new GameObject("Character " + entry.Template);
        // The camera stands at negative Z, so the half turn faces the figure towards it; entry.Yaw
        // is added in radians.
        character.Transform.SetPositionAndRotation(at, Quaternion.CreateFromYawPitchRoll(MathF.PI + entry.Yaw, 0, 0));
        character.Transform.LocalScale = Vector3.One * entry.Scale;
        var skin = Templates.Instantiate(entry.Template, character.Transform)?.GetComponent<SkinContainer>();
        if (skin == null) return null;
        // Init comes first because it hands the ragdoll and effects their body. The ragdoll is
        // then off before the animator goes on, so the two do not both drive the figure, and Pose
        // waits until the animator is enabled.
        skin.Init();
        skin.Ragdoll.Enable(false);
        skin.TryGetSkinAnimator<BaseSkinAnimator>()?.Enable(true);
        skin.Show();
        skin.Weapon?.Spawn(null);
        entry.Pose?.Invoke(skin);
        return skin;
    }

    private static void Stage()
    {
        RenderSettings.ApplyPalette(Color.FromHex("#4F9DEB"), Color.FromHex("#BFE0FA"), Color.FromHex("#A9D2F2"), Color.FromHex("#6A7088"));
        RenderSettings.Fog = true;
        RenderSettings.FogStartDistance = 30f;
        RenderSettings.FogEndDistance = 90f;
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = 46f;
        camera.Transform.Position = new Vector3(0, 8.5f, -12.5f);
        camera.Transform.LookAt(new Vector3(0, 1.2f, 7.2f));
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.95f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = Color.FromHex("#FFF4E0");
        light.Intensity = 0.9f;
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0, 0, 6);
        var r = ground.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Plane(80, 80, 1, Color.FromHex("#5E8C45"));
        r.SharedMaterial = SkinMaterials.Body;
        // The fallen land on the floor.
        var floor = ground.AddComponent<Chunkshot.Engine.Physics.BoxCollider>();
        // The box is 1 high with its centre 0.5 below the ground object, so its top lies at height
        // 0.
        floor.Size = new Vector3(80, 1, 80);
        floor.Center = new Vector3(0, -0.5f, 0);
        var stage = new MeshBuilder();
        // Six strips, 10 to 17 wide, share one mesh. Each is 0.3 shallower than RowDepth, which
        // leaves a gap between rows; a seventh row of figures would stand beyond them.
        for (int row = 0; row < 6; row++)
            stage.AddMesh(MeshFactory.BevelledBox(new Vector3(10f + row * 1.4f, 0.12f, RowDepth - 0.3f), 0.05f), Matrix4x4.CreateTranslation(0, 0.0f, row * RowDepth),
                Color.FromHex(row % 2 == 0 ? "#B9AE98" : "#A89C84"));
        var s = new GameObject("Stage").AddComponent<MeshRenderer>();
        s.Mesh = stage.ToMesh("Stage");
        s.SharedMaterial = SkinMaterials.Body;
    }

    /// <summary>Idle poses on the enemies' pose trees.</summary>
    public static Action<SkinContainer> Idle(EnemyIdleState idle, EnemyAimShootState aim = EnemyAimShootState.Stay) =>
        skin => skin.TryGetSkinAnimator<EnemySkinAnimator>()?.SetBlends(idle, aim, idle);
}
