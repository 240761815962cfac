/*
 * Builds the wave progress screen: a strip with the wave label and a fixed row of dots, connected
 * to an EventProgress component. Every dot is created with all its looks stacked in one holder,
 * and EventMenuPoint shows the one that applies. The number of dots does not depend on the wave;
 * EventProgress hides those a shorter wave leaves over.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Events;

/// <summary>The wave progress template: "WAVE n/m" over a dark strip of dots, eleven of them (ten levels and the reward).</summary>
public static class EventProgressTemplate
{
    public const string Path = "UI/Screens/EventProgress";
    /// <summary>
    /// Sets the longest wave the row can show: ten levels use indices 0 to 9 and the reward index
    /// 10. The strip width and the dot positions are derived from it.
    /// </summary>
    public const int PointCount = 11;
    private const float Dot = 62f, Gap = 18f;

    public static GameObject Build()
    {
        var root = UiKit.Root("EventProgress");
        ScreenAnimations.Attach(root, ScreenAnimations.Panel);
        var pop = UiKit.Fill(root.Transform, ScreenAnimations.Bone);
        var screen = root.AddComponent<EventProgress>();
        UiKit.NoTaps(root);

        // Dot and gap make a step of 80, so the strip is 11 * 80 + 60 = 940 wide, the last 60
        // being margin.
        var strip = UiKit.Panel(pop.Transform, "Strip", new Vector2(PointCount * (Dot + Gap) + 60f, 200f), UiPalette.Pill, 40f);
        UiKit.Place(strip.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Top, new Vector2(0f, -720f));
        var wave = UiKit.Label(strip.Transform, "WaveText", "WAVE 1/3", new Vector2(600f, 70f), 56f, EventUiParts.NeonBlue);
        UiKit.Place(wave, UiKit.Top, new Vector2(0f, -10f));
        screen._waveText = wave;
        var points = new EventMenuPoint[PointCount];
        // Centres the row: -(11 - 1) * 80 / 2 = -400, so the dots run from -400 to 400 and the
        // sixth sits at 0.
        float x0 = -(PointCount - 1) * (Dot + Gap) / 2f;
        for (int i = 0; i < PointCount; i++) points[i] = Point(strip.Transform, i, new Vector2(x0 + i * (Dot + Gap), -40f));
        // The array must keep the left-to-right order, because EventProgress treats an index as
        // the level's position in the wave.
        screen._points = points;
        return root;
    }

    private static EventMenuPoint Point(Transform parent, int index, Vector2 at)
    {
        var holder = UiKit.Place(UiKit.Rect(parent, "Point" + index, new Vector2(Dot)), UiKit.Centre, at);
        var point = holder.GameObject.AddComponent<EventMenuPoint>();
        point._grayState = Disc(holder.Transform, "Gray", UiPalette.Grey).GameObject;
        point._yellowState = Disc(holder.Transform, "Yellow", UiPalette.Gold).GameObject;
        point._greenState = Disc(holder.Transform, "Green", UiPalette.Green).GameObject;
        (point._gearsState, point._gearsText) = Reward(holder.Transform, "Gears", Engine.UI.Icons.Gear);
        (point._moneyState, point._moneyText) = Reward(holder.Transform, "Money", Engine.UI.Icons.Coin);
        // Hides the other four looks, which would otherwise all be visible on top of each other
        // until SetupPoints runs.
        point.SetGrayState();
        return point;
    }

    private static Image Disc(Transform parent, string name, Color colour)
    {
        // A corner radius of half the side, 31 for a 62-unit square, makes the rounded rectangle a
        // circle.
        var disc = UiBuilder.CreateImage(parent, name, new Vector2(Dot), colour, UiSprite.RoundedRect(Dot / 2f));
        disc.Rect.Stretch();
        return disc;
    }

    private static (GameObject, Text) Reward(Transform parent, string name, UiSprite icon)
    {
        var holder = UiKit.Rect(parent, name, new Vector2(Dot * 1.4f));
        holder.Stretch();
        // The icon is 86.8 wide, larger than a 62-unit dot. With centres 80 apart it reaches 43.4
        // towards a neighbour that reaches 31 back, which leaves 5.6 between them.
        var image = UiKit.Icon(holder.Transform, "Icon", icon, Dot * 1.4f);
        UiKit.Place(image, UiKit.Centre, Vector2.Zero);
        var amount = UiKit.Label(holder.Transform, "Amount", "0", new Vector2(120f, 44f), 36f, UiPalette.Gold);
        UiKit.Place(amount, UiKit.Bottom, new Vector2(0f, -36f));
        return (holder.GameObject, amount);
    }
}
