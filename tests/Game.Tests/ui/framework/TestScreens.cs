/*
 * Supplies the screens, popups and prefab mappings that the UI framework tests run on in place of
 * shipped content. A test registers a template with Screen or Popup, gets its path back, and
 * passes key and path to Mapping, whose result a UiScope can be built over. The templates are
 * factories, so keys, counters and animators belong to the instance a factory call builds. Stuck
 * supplies a close animation without an end.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI.Framework;

/// <summary>A plain screen answering to any key, counting its set-up calls.</summary>
internal sealed class TestScreen : BaseScreen
{
    public UIScreens Key;
    public bool HidesBanner;
    public List<UiAnimator> CloseAnimators = new();
    public int Shows, AfterShowns;

    public override UIScreens GetScreenType() => Key;
    public override bool ShouldHideVexakitBanner() => HidesBanner;

    public override void Show()
    {
        Shows++;
        // The animators are registered before the base class shows the screen, and again on a
        // repeated Show.
        foreach (var a in CloseAnimators) RegisterScreenAnimator(a);
        base.Show();
    }

    public override void AfterShown() => AfterShowns++;
}

/// <summary>A popup answering to any key.</summary>
internal sealed class TestPopup : PopupScreen
{
    public UIScreens Key;
    public override UIScreens GetScreenType() => Key;
}

/// <summary>Test templates under "Tests/", and mappings over them.</summary>
internal static class TestScreens
{
    public const string Plain = "Tests/PlainScreen";

    /// <summary>
    /// Templates are registered under the bare path while mappings hold the asset form:
    /// "Tests/PlainScreen" becomes "Assets/Content/Tests/PlainScreen.prefab".
    /// </summary>
    public static string Link(string path) => "Assets/Content/" + path + ".prefab";

    /// <summary>Registers a template of a plain screen for the key, with close animators of the given controllers.</summary>
    public static string Screen(UIScreens key, string tag = "", bool hidesBanner = false, params AnimatorController[] closeAnimations)
    {
        // The tag keeps two templates for one key apart; key MainMenu with tag "B" gives
        // "Tests/Screen_MainMenuB".
        var path = $"Tests/Screen_{key}{tag}";
        Templates.Register(path, () =>
        {
            var root = Root(path);
            var screen = root.AddComponent<TestScreen>();
            screen.Key = key;
            screen.HidesBanner = hidesBanner;
            for (int i = 0; i < closeAnimations.Length; i++)
            {
                // Each controller gets a child of its own, Anim0, Anim1 and so on, so several
                // close animations can run on one screen.
                var child = UiBuilder.CreateRect(root.Transform, "Anim" + i, Vector2.One);
                screen.CloseAnimators.Add(ScreenAnimations.Attach(child.GameObject, closeAnimations[i]));
            }
            return root;
        });
        return path;
    }

    public static string Popup(UIScreens key)
    {
        var path = $"Tests/Popup_{key}";
        Templates.Register(path, () =>
        {
            var root = Root(path);
            root.AddComponent<TestPopup>().Key = key;
            return root;
        });
        return path;
    }

    /// <summary>
    /// Called without links it gives an empty mapping, which tests use for a build that lacks the
    /// screen.
    /// </summary>
    public static UIPrefabMapping Mapping(params (UIScreens Key, string Path)[] links)
    {
        var mapping = new UIPrefabMapping();
        foreach (var (key, path) in links) mapping.mapping.Add(new SinglePrefabMapping { type = key, prefab = new GameObjectLink(Link(path)) });
        return mapping;
    }

    /// <summary>A controller whose "Disappear" leads to a state that never ends, so "Finished" is never reached.</summary>
    public static AnimatorController Stuck { get; } = BuildStuck();

    private static AnimatorController BuildStuck()
    {
        var c = new AnimatorController("Stuck").Trigger(ScreenAnimations.Disappear);
        var idle = c.BaseLayer.AddState("Idle");
        // The zero blend enters OutForever without a cross-fade, and no transition is added that
        // would lead out of it.
        idle.AddTransition(c.BaseLayer.AddState("OutForever", UiClips.Pump())).If(ScreenAnimations.Disappear).Blend(0f);
        return c;
    }

    private static GameObject Root(string name)
    {
        var root = new GameObject(name);
        UiRect.Of(root).Stretch();
        return root;
    }
}
