using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The aim cursor's template: a red gun sight placed in canvas units from the bottom-left corner; it takes no taps.</summary>
public static class AimCursorTemplate
{
    public const string Path = "UI/Screens/AimCursor";
    public const float Size = 170f;

    public static GameObject Build()
    {
        var root = UiKit.Root("AimCursor");
        var screen = root.AddComponent<AimCursor>();
        var cursor = UiKit.Rect(root.Transform, "Cursor", new Vector2(Size));
        cursor.SetAnchors(Vector2.Zero, Vector2.Zero);
        cursor.Pivot = UiKit.Centre;
        UiKit.Icon(cursor.Transform, "Sight", GameIcons.Crosshair, Size);
        screen._cursor = cursor;
        UiKit.NoTaps(root);
        return root;
    }
}
