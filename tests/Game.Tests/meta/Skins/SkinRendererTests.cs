/*
 * Checks what skin renderers write into their property blocks and which objects they show or hide
 * on death, stun and outfit change. A SkinScope spawns the skin, the test triggers an effect on
 * its MeshRenderer, runs frames and reads the values back from a SkinMeshGroup or from single
 * pieces. Two death effects are kept apart throughout: custom bullets dissolve through Fill,
 * ordinary ones fade through PlaneColorPower. Some tests alter shared configuration and must
 * restore it, since the config objects are not created by the test.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using P = Chunkshot.Engine.Rendering.ShaderProperties;

namespace Chunkshot.Game.Tests.Meta.Skins;

public class SkinRendererTests
{
    private const string Bean = "Prefabs/Characters/Enemies/Bean";
    private const string Terrorist = "Prefabs/Characters/Enemies/default";

    /// <summary>
    /// Builds a bullet whose death takes the given number of seconds, with a fixed target colour
    /// the test can look for.
    /// </summary>
    private static PlayerBulletEffect CustomDeath(float time) => new() { _isCustomDeath = true, _deathTime = time, _targetColor = Color.FromHex("#3BE8FF") };

    /// <summary>
    /// The fallback of -1 tells a value that was never written from one written as 0, which a
    /// running effect can also hold.
    /// </summary>
    private static float Read(SkinMeshGroup group, string name) => group.PropertyBlock.GetFloat(name, -1f);

    [Fact]
    public void A_custom_death_dissolves_from_the_hit_point_in_unscaled_time_with_no_fade()
    {
        using var scope = new SkinScope();
        // Away from the origin, so the hit point in world space and in skin space are different
        // numbers.
        var skin = scope.Spawn(Bean, "Bean", new Vector3(2, 0, 1));
        var renderer = (ConfigurableSkinMeshRenderer)skin.MeshRenderer;
        var hit = new Vector3(2.1f, 1.2f, 1.2f);
        // Slows game time to a quarter. The dissolve has to ignore this, or its fill after 15
        // frames would be near an eighth instead of a half.
        Time.TimeScale = 0.25f;
        renderer.DeathEffect(CustomDeath(0.5f), hit);
        var body = renderer.BodyRenderer!;
        // Zero, not -1: the first step is written at the death itself, before any frame runs.
        Assert.Equal(0f, Read(body, P.Fill));
        Assert.Equal(SkinMaterials.Dissolve, body.SharedMaterial);
        var point = renderer.Renderer.PropertyBlock.GetVector(P.Point);
        // The shader gets the hit point in the skin's space, so the dissolve stays in place on the
        // figure when it moves.
        Assert.Equal(skin.Transform.InverseTransformPoint(hit), new Vector3(point.X, point.Y, point.Z));
        Assert.Equal(Color.FromHex("#3BE8FF").ToVector4(), body.PropertyBlock.GetVector(P.FinalColor));

        scope.Frames(15);
        Assert.InRange(Read(body, P.Fill), 0.45f, 0.55f);
        // Together 31 frames, just past the half second, so the fill has reached its end.
        scope.Frames(16);
        float done = Read(body, P.Fill);
        Assert.True(done >= 1f);
        scope.Frames(10);
        // The value stays exactly the same, so the effect stopped writing once it was done.
        Assert.Equal(done, Read(body, P.Fill));
        // The ordinary fade was never started alongside the dissolve.
        Assert.Equal(-1f, Read(body, P.PlaneColorPower));
        Assert.True(renderer.BodyObject!.ActiveSelf);
    }

    [Fact]
    public void Hide_on_death_hides_the_body_at_once_whatever_the_death()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn(Bean, "Bean");
        var renderer = (ConfigurableSkinMeshRenderer)skin.MeshRenderer;
        var record = renderer.Data!;
        // A new record carries the flag, which leaves the one the skin was built with unchanged.
        renderer.Data = new SkinPrefabConfig.SkinData { Id = record.Id, Prefab = record.Prefab, HideOnDeath = true };
        renderer.DeathEffect(CustomDeath(1f), Vector3.One);
        // No frame has run and the bullet asks for a one second dissolve, so hiding wins over the
        // effect and is immediate.
        Assert.False(renderer.BodyObject!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ordinary_death_fades_the_plane_colour_in_and_out_when_asked(bool fadeOut)
    {
        using var scope = new SkinScope();
        var config = MotionConfigWrapper.Instance.Config;
        // The motion config is reached through a shared instance. Its values are kept here and put
        // back in the finally block, even when an assertion fails, so later tests see the real
        // times.
        var saved = (config._terroristColorTimeIn, config._terroristColorTimeStay, config._terroristColorTimeOut, config._useTerroristColorOut);
        (config._terroristColorTimeIn, config._terroristColorTimeStay, config._terroristColorTimeOut, config._useTerroristColorOut) = (0.5f, 0.5f, 0.5f, fadeOut);
        try
        {
            var skin = scope.Spawn(Terrorist);
            var renderer = (EnemyPartsSkinMeshRenderer)skin.MeshRenderer;
            renderer.DeathEffect(PlayerBulletEffect.GetDefault(), Vector3.One);
            var legs = renderer.LegsObject!.GetComponent<SkinMeshGroup>()!;
            // Halfway up the 0.5 second rise, so 15 frames are about a quarter of a second.
            scope.Frames(15);
            Assert.InRange(Read(legs, P.PlaneColorPower), 0.4f, 0.6f);
            // 45 frames, about 0.75 seconds: the rise ended at 0.5 and the stay lasts until 1.0,
            // so the value is full in both cases.
            scope.Frames(30);
            Assert.Equal(1f, Read(legs, P.PlaneColorPower));
            // 105 frames, about 1.75 seconds, are past the end at 1.5. The colour is back at 0
            // only when the way out is switched on; otherwise it stays full.
            scope.Frames(60);
            Assert.Equal(fadeOut ? 0f : 1f, Read(legs, P.PlaneColorPower));
            Assert.Equal(-1f, Read(legs, P.Fill));
        }
        finally
        {
            (config._terroristColorTimeIn, config._terroristColorTimeStay, config._terroristColorTimeOut, config._useTerroristColorOut) = saved;
        }
    }

    [Fact]
    public void Parts_without_the_death_colour_show_nothing_at_an_ordinary_death()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn(Terrorist);
        var renderer = (EnemyPartsSkinMeshRenderer)skin.MeshRenderer;
        renderer._isDeathPlaneColor = false;
        renderer.DeathEffect(PlayerBulletEffect.GetDefault(), Vector3.One);
        scope.Frames(40);
        // The blocks must be empty, not merely hold a zero: a part without the death colour is not
        // written to at all.
        Assert.All(new[] { renderer.HeadObject, renderer.BodyObject, renderer.LegsObject },
            part => Assert.True(part!.GetComponent<SkinMeshGroup>()!.PropertyBlock.IsEmpty));
    }

    [Theory]
    [InlineData(Terrorist, "")]
    [InlineData("Prefabs/Characters/Enemies/Neon", "purple")]
    [InlineData(Bean, "Bean")]
    public void Stun_glows_every_visible_part_and_its_end_restores_the_template_rim(string template, string info)
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn(template, info);
        var renderer = (DissolvableSkinMeshRenderer)skin.MeshRenderer;
        // Taken before the stun, so the same pieces are checked with the glow on and after it
        // ends.
        var pieces = Visible(skin);
        Assert.NotEmpty(pieces);
        renderer.StunEnableEffect();
        Assert.All(pieces, r => Assert.Equal(renderer.StunRimSize, r.PropertyBlock!.GetFloat(P.RimSize)));
        Assert.All(pieces, r => Assert.Equal(renderer.StunRimColor.ToVector4(), r.PropertyBlock!.GetVector(P.RimColor)));
        renderer.StunDisableEffect();
        var material = renderer.Renderer.SharedMaterial!;
        // The end of the stun writes the material's own rim values into the block instead of
        // clearing it, so the block still has to exist here.
        Assert.All(pieces, r => Assert.Equal(material.GetFloat(P.RimSize), r.PropertyBlock!.GetFloat(P.RimSize)));
        Assert.All(pieces, r => Assert.Equal(material.GetColor(P.RimColor, Color.Clear).ToVector4(), r.PropertyBlock!.GetVector(P.RimColor)));
    }

    [Theory]
    [InlineData(Terrorist, "")]
    [InlineData("Prefabs/Characters/Enemies/Neon", "purple")]
    [InlineData(Bean, "Bean")]
    public void A_skins_first_stun_glow_and_death_fade_steps_write_every_piece_without_garbage(string template, string info)
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn(template, info);
        // Lets the work of the skin's first frame happen outside the measured stretch.
        scope.Frames(1);
        var renderer = (DissolvableSkinMeshRenderer)skin.MeshRenderer;
        // Collected before the measurement, because building the list allocates memory itself.
        var pieces = Visible(skin);
        // Counts this thread only, so tests running beside this one cannot disturb the number.
        // Nothing but the three effect calls may stand between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.StunEnableEffect();
        renderer.StunDisableEffect();
        renderer.ColorUpdate(0.5f);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
        // Guards against a pass in which nothing was allocated because nothing was written.
        Assert.Contains(pieces, r => r.PropertyBlock?.GetFloat(P.PlaneColorPower, -1f) == 0.5f);
    }

    /// <summary>
    /// Lists the renderers visible at this moment. Pieces hidden later stay in the list, so it has
    /// to be taken before an effect that hides them.
    /// </summary>
    private static List<MeshRenderer> Visible(SkinContainer skin)
    {
        var all = new List<MeshRenderer>();
        skin.GetComponentsInChildren(all);
        // The gun in the hand is not part of the figure.
        return all.Where(r => r.IsActiveAndEnabled && r.GetComponentInParent<Chunkshot.Game.Gameplay.Weapons.WeaponData>() == null).ToList();
    }

    [Fact]
    public void The_destroy_boss_waits_for_the_configured_delay_before_it_fades()
    {
        using var scope = new SkinScope();
        var delay = SkinNeighbours.DestroyBossModeConfig()!._bossDeathColorDelay;
        // Changes the shared mode config, so the old delay is restored in the finally block.
        SkinNeighbours.DestroyBossModeConfig()!._bossDeathColorDelay = 0.5f;
        try
        {
            Data.PlayerPrefs.HeroicCustomSkin = "DestroyBoss";
            var skin = scope.Spawn("Prefabs/Characters/Bosses/DestroyBoss", "DestroyBoss");
            var body = ((ConfigurableSkinMeshRenderer)skin.MeshRenderer).BodyRenderer!;
            skin.MeshRenderer.DeathEffect(PlayerBulletEffect.GetDefault(), Vector3.One);
            // 25 frames end before the half second delay, so the fade has not written anything
            // yet; the 15 frames after them go past it.
            scope.Frames(25);
            Assert.Equal(-1f, Read(body, P.PlaneColorPower));
            scope.Frames(15);
            Assert.True(Read(body, P.PlaneColorPower) > 0f);
        }
        finally { SkinNeighbours.DestroyBossModeConfig()!._bossDeathColorDelay = delay; }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bean_swaps_to_its_half_only_while_blood_may_be_shown(bool blood)
    {
        using var scope = new SkinScope();
        GlobalSettings.BloodEnabled = blood;
        var skin = scope.Spawn(Bean, "Bean");
        var renderer = (BeanSkinMeshRenderer)skin.MeshRenderer;
        // The half exists with blood off as well; the setting decides only whether the death swaps
        // to it.
        Assert.NotNull(renderer.HalfObject);
        Assert.False(renderer.HalfObject!.ActiveSelf);
        renderer.DeathEffect(PlayerBulletEffect.GetDefault(), Vector3.One);
        // Exactly one of the two is shown after the death: with blood the half replaces the body,
        // without it the body stays.
        Assert.Equal(!blood, renderer.BodyObject!.ActiveSelf);
        Assert.Equal(blood, renderer.HalfObject.ActiveSelf);
    }

    [Fact]
    public void Changing_the_player_legs_replaces_only_the_legs()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn("Prefabs/Characters/Player/PlayerSkin");
        var renderer = (PlayerSkinMeshRenderer)skin.MeshRenderer;
        // The old parts are remembered before the change, since afterwards the renderer no longer
        // leads to the removed legs.
        var (head, body, legs) = (renderer.HeadObject, renderer.BodyObject, renderer.LegsObject);
        var other = GlobalSettings.GetCharacterInfos().First(s => s.Type == Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType.Legs && s.Prefab != legs);
        renderer.SetSkin(other);
        // Gives the removal of the old legs a frame to finish before they are checked as
        // destroyed.
        scope.Frames(1);
        Assert.Same(head, renderer.HeadObject);
        Assert.Same(body, renderer.BodyObject);
        Assert.NotSame(legs, renderer.LegsObject);
        Assert.True(legs!.IsDestroyed);
        var worn = renderer.LegsObject!.GetComponent<SkinMeshGroup>()!;
        // The new legs must also wear the chosen entry's material on each piece, not just have its
        // shape.
        Assert.All(worn.Pieces, piece => Assert.Same(other.Material, piece.SharedMaterial));
    }

    [Fact]
    public void A_cockroach_vanishes_at_any_death_and_its_glow_goes_back_to_its_material()
    {
        using var scope = new SkinScope();
        var skin = scope.Spawn("Prefabs/Characters/Enemies/Cockroach", "Cockroach");
        var renderers = Visible(skin);
        Assert.NotEmpty(renderers);
        skin.MeshRenderer.StunEnableEffect();
        Assert.All(renderers, r => Assert.True(r.PropertyBlock!.GetFloat(P.RimSize) > 0f));
        skin.MeshRenderer.StunDisableEffect();
        // The first renderer's material is the measure for the whole figure, as the glow goes back
        // to one rim size.
        Assert.All(renderers, r => Assert.Equal(renderers[0].SharedMaterial!.GetFloat(P.RimSize), r.PropertyBlock!.GetFloat(P.RimSize)));
        skin.MeshRenderer.DeathEffect(PlayerBulletEffect.GetDefault(), Vector3.Zero);
        // The renderers themselves are switched off, at once and with an ordinary bullet; their
        // objects are not what is checked here.
        Assert.All(renderers, r => Assert.False(r.Enabled));
    }
}
