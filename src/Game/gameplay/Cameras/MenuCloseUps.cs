using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Game.Gameplay.Scenes;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>
/// The main camera's moves for the customization popups: from the menu view to the popup's view while it
/// opens, held while it is open, and back on close. The outfits view also brings the player's figure out of
/// the door to stand facing the camera (<see cref="FigureShowcase"/>), so the outfit being chosen is seen whole.
/// </summary>
public static class MenuCloseUps
{
    public const string ShopIn = "ShopIn", ShopOut = "ShopOut";
    public const string CharacterIn = "CharacterIn", CharacterIn43 = "CharacterIn43", CharacterOut = "CharacterOut";
    public const string HelicopterIn = "HelicopterIn", HelicopterIn43 = "HelicopterIn43", HelicopterOut = "HelicopterOut";

    /// <summary>How long the camera takes to move in or out.</summary>
    public const float MoveLength = 0.7f;

    /// <summary>Closing before the move in has ended turns back from wherever the camera is.</summary>
    public const float TurnBackBlend = 0.25f;

    public static readonly MenuCloseUp Shop = new("Shop", MainCameraViews.Shop, MainCameraClips.Cut(MainCameraViews.Shop, true), [ShopIn], ShopOut);
    public static readonly MenuCloseUp Character = new("Character", MainCameraViews.Character, MainCameraViews.Character,
        [CharacterIn, CharacterIn43], CharacterOut, ShowsFigure: true);
    public static readonly MenuCloseUp Helicopter = new("Helicopter", MainCameraViews.Helicopter, MainCameraViews.HelicopterSquare,
        [HelicopterIn, HelicopterIn43], HelicopterOut);

    private static readonly MenuCloseUp[] Table = [Shop, Character, Helicopter];

    public static IReadOnlyList<MenuCloseUp> All => Table;

    /// <summary>The figure's place on the holder while showcased: facing the camera, its feet at the showcase point.</summary>
    public static readonly Quaternion FigureTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    public static Vector3 FigurePosition => MainCameraViews.CharacterShowcase - Vector3.Transform(PlayerFigure.OffsetFromCamera, FigureTurn);

    /// <summary>Whether the camera is on a close-up that showcases the figure (moving in, held or going back).</summary>
    public static bool ShowsFigure(AnimatorStateInfo state)
    {
        // Asked every frame: a loop, so the question makes no garbage.
        foreach (var c in Table)
            if (c.ShowsFigure && IsOn(c, state)) return true;
        return false;
    }

    /// <summary>Whether a state name is the menu view or one of its close-ups (the menu helicopter shows only then).</summary>
    public static bool IsMenuState(AnimatorStateInfo state)
    {
        if (state.IsName(MainCameraController.MenuState)) return true;
        foreach (var c in Table)
            if (IsOn(c, state)) return true;
        return false;
    }

    private static bool IsOn(MenuCloseUp c, AnimatorStateInfo state) =>
        state.IsName(c.InState) || state.IsName(c.HoldState) || state.IsName(c.OutState);

    /// <summary>Adds the triggers and the states of every close-up, leaving from and returning to <paramref name="menu"/>.</summary>
    public static void Add(AnimatorController controller, AnimatorState menu) => Add(controller, menu, MainCameraViews.Menu, All);

    /// <summary>
    /// The same moves for another camera: <paramref name="closeUps"/> keep the popups' names and triggers with
    /// views of their own, and <paramref name="menuView"/> is where that camera rests in the menu.
    /// </summary>
    public static void Add(AnimatorController controller, AnimatorState menu, MainCameraView menuView, IEnumerable<MenuCloseUp> closeUps)
    {
        foreach (var c in closeUps) Add(controller, menu, menuView, c);
    }

    private static void Add(AnimatorController controller, AnimatorState menu, MainCameraView menuView, MenuCloseUp c)
    {
        foreach (var t in c.InTriggers) controller.Trigger(t);
        controller.Trigger(c.OutTrigger);
        var layer = controller.BaseLayer;
        var moveIn = layer.AddState(c.InState, Clip(c, menuView, c.InState, MoveLength, inward: true));
        var hold = layer.AddState(c.HoldState, Clip(c, menuView, c.HoldState, 1f, inward: null));
        var moveOut = layer.AddState(c.OutState, Clip(c, menuView, c.OutState, MoveLength, inward: false));
        foreach (var t in c.InTriggers)
        {
            menu.AddTransition(moveIn).If(t).Blend(0f);
            // Opened again while the camera was still going back.
            moveOut.AddTransition(moveIn).If(t).Blend(TurnBackBlend);
        }
        moveIn.AddTransition(hold).ExitAt(1f).Blend(0f);
        moveIn.AddTransition(moveOut).If(c.OutTrigger).Blend(TurnBackBlend);
        hold.AddTransition(moveOut).If(c.OutTrigger).Blend(0f);
        moveOut.AddTransition(menu).ExitAt(1f).Blend(0f);
    }

    // inward: true moves from the menu view in, false back out, null holds the close-up.
    private static Motion Clip(MenuCloseUp c, MainCameraView menuView, string name, float length, bool? inward) =>
        new BlendTree1D(name, MainCameraClips.AspectParameter)
            .Add(Cut(c, menuView, name, length, inward, square: false), 0f)
            .Add(Cut(c, menuView, name, length, inward, square: true), 1f);

    private static AnimationClip Cut(MenuCloseUp c, MainCameraView menuView, string name, float length, bool? inward, bool square)
    {
        var menu = MainCameraClips.Cut(menuView, square);
        var view = c.Cut(square);
        var clip = new ClipBuilder(name, length, loop: inward is null);
        MainCameraClips.Keys(clip, 0f, inward == true ? menu : view);
        MainCameraClips.Keys(clip, length, inward == false ? menu : view);
        return clip.Build();
    }
}
