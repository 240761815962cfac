/*
 * Builds the cover kill counter: three pills of the same size stacked under one scaled node, each
 * described by a SingleCounter. CoverModeKillCounter.Show leaves only the first pill active, and
 * its Update picks among them by the size of a kill group.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The cover kill counter: a skull and the total on a dark pill under the top bar, with an orange and a red flash for big groups.</summary>
public static class KillCounterTemplate
{
    public const string Path = "UI/Screens/CoverModeKillCounter";
    private static readonly Vector2 Size = new(330f, 130f);

    public static GameObject Build()
    {
        var root = UiKit.Root("CoverModeKillCounter");
        UiKit.NoTaps(root);
        var counter = root.AddComponent<CoverModeKillCounter>();
        var scale = UiKit.Place(UiKit.Rect(root.Transform, "Scale", Size), UiKit.Top, new Vector2(0f, -300f));
        counter._scaleTransform = scale.Transform;
        // Order matters: index 0 is the default look, and thresholds must rise because
        // GetCounterForKills searches from the end for one strictly below the group. So 2 kills
        // stay Default, 3 or 4 give Superkill and 5 give Exterminator.
        counter._counters =
        [
            Variant(scale.Transform, "Default", UiPalette.Pill, 0, GameHintType.Kill),
            Variant(scale.Transform, "Superkill", UiPalette.Orange, 2, GameHintType.CoverSuperkill),
            Variant(scale.Transform, "Exterminator", UiPalette.Red, 4, GameHintType.CoverExterminator),
        ];
        return root;
    }

    private static CoverModeKillCounter.SingleCounter Variant(Transform parent, string name, Color face, int minKills, GameHintType hint)
    {
        var pill = UiBuilder.CreateImage(parent, name, Vector2.Zero, face, UiSprite.RoundedRect(Size.Y / 2f));
        pill.Rect.Stretch();
        pill.RaycastTarget = false;
        var icon = UiKit.Place(UiKit.Icon(pill.Transform, "Icon", GameIcons.Skull, 96f), new Vector2(0f, 0.5f), new Vector2(24f, 0f));
        icon.RaycastTarget = false;
        // SingleCounter.Find looks up the children by the names "Text" and "Icon"; renaming either
        // leaves that part without updates or fading.
        var text = UiKit.Label(pill.Transform, "Text", "0", Vector2.Zero, 80f, minKills == 0 ? Color.White : UiPalette.Gold);
        text.Rect.Stretch(left: 130f, right: 20f);
        return new CoverModeKillCounter.SingleCounter { minKillsCount = minKills, counterObj = pill.GameObject, hint = hint, counterAdditionalScale = minKills == 0 ? 0.2f : 0.5f };
    }
}
