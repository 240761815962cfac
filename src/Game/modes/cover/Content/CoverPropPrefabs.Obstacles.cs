using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Modes.Cover;

public static partial class CoverPropPrefabs
{
    /// <summary>Half the road's width the obstacles span (the street runs along +X, the camera on the -Z side).</summary>
    private const float RoadHalfWidth = 3f;

    // A canal across the road with a raised drawbridge; the hostage waits at its near end until the button drops it.
    // The blast variant's button takes no bullet: only a blast beside it (a barrel the chunk places) presses it.
    private static GameObject BuildDrawbridge(bool blastOnly)
    {
        var root = PrefabKit.Make(blastOnly ? "BlastDrawbridge" : "Drawbridge", Layers.Default);
        new PrefabParts()
            .Box(PrefabRole.Glass, new Vector3(1.5f, 0.03f, 0), new Vector3(3f, 0.04f, RoadHalfWidth * 2 + 1f), Color.FromHex("#2F6F9E"))
            .Box(PrefabRole.Trim, new Vector3(0, 0.12f, 0), new Vector3(0.3f, 0.24f, RoadHalfWidth * 2 + 1f))
            .Box(PrefabRole.Trim, new Vector3(3f, 0.12f, 0), new Vector3(0.3f, 0.24f, RoadHalfWidth * 2 + 1f))
            .Box(PrefabRole.WoodDark, new Vector3(0, 1.5f, -RoadHalfWidth - 0.3f), new Vector3(0.35f, 3f, 0.35f))
            .Box(PrefabRole.WoodDark, new Vector3(0, 1.5f, RoadHalfWidth + 0.3f), new Vector3(0.35f, 3f, 0.35f))
            .Attach(root, "DrawbridgeBanks");
        var deck = PrefabKit.Child(root, "Deck", new Vector3(0, 0.25f, 0), Layers.Default);
        new PrefabParts()
            .Box(PrefabRole.Wood, new Vector3(1.5f, 0, 0), new Vector3(3f, 0.16f, RoadHalfWidth * 2))
            .Box(PrefabRole.WoodDark, new Vector3(1.5f, 0.1f, -RoadHalfWidth + 0.1f), new Vector3(3f, 0.1f, 0.2f))
            .Box(PrefabRole.WoodDark, new Vector3(1.5f, 0.1f, RoadHalfWidth - 0.1f), new Vector3(3f, 0.1f, 0.2f))
            .Box(PrefabRole.Hazard, new Vector3(2.8f, 0.1f, 0), new Vector3(0.2f, 0.04f, RoadHalfWidth * 2 - 0.4f))
            .Attach(deck, "DrawbridgeDeck");
        // Raised, the deck stands up at the canal's near bank; lowered, it lies flat across it.
        deck.Transform.LocalEulerAngles = new Vector3(0, 0, 80);
        var bridge = root.AddComponent<ObstacleLogicBridge>();
        bridge._deck = deck.Transform;
        bridge._loweredEuler = Vector3.Zero;
        bridge._trigger = Trigger(root, new Vector3(-1.2f, 1.5f, 0), new Vector3(1.6f, 3f, RoadHalfWidth * 2));
        var buttonAt = new Vector3(-1.6f, 0, -RoadHalfWidth - 0.9f);
        bridge._button = blastOnly ? Button<ButtonExplosionActivated>(root, buttonAt) : Button<ButtonAnyActivated>(root, buttonAt);
        return root;
    }

    // A lift at the foot of a raised deck (a rooftop the helicopter meets the hostages on): the cabin rises to it.
    private static GameObject BuildElevator()
    {
        const float height = 3f;
        var root = PrefabKit.Make("Elevator", Layers.Default);
        // The deck is solid (walkable on top), so the chunk's navigation carries the runners on along it.
        // The deck stands on the floor layer, so the runners on it find their footing.
        var deck = PrefabKit.Child(root, "Deck", Vector3.Zero, Layers.Hard);
        deck.Tag = PrefabKit.FloorTag;
        new PrefabParts()
            .Solid(PrefabRole.Main, new Vector3(9f, height / 2, 0), new Vector3(14f, height, RoadHalfWidth * 2))
            .Box(PrefabRole.Hazard, new Vector3(13f, height + 0.01f, 0), new Vector3(3f, 0.02f, 3f))
            .Attach(deck, "ElevatorDeckBlock");
        new PrefabParts()
            .Box(PrefabRole.Trim, new Vector3(9f, height + 0.05f, -RoadHalfWidth + 0.1f), new Vector3(14f, 0.1f, 0.2f))
            .Box(PrefabRole.MetalDark, new Vector3(0.2f, height + 1.5f, -1.45f), new Vector3(0.16f, 3f, 0.16f))
            .Box(PrefabRole.MetalDark, new Vector3(0.2f, height + 1.5f, 1.45f), new Vector3(0.16f, 3f, 0.16f))
            .Box(PrefabRole.MetalDark, new Vector3(-2.6f, height + 1.5f, -1.45f), new Vector3(0.16f, 3f, 0.16f))
            .Box(PrefabRole.MetalDark, new Vector3(-2.6f, height + 1.5f, 1.45f), new Vector3(0.16f, 3f, 0.16f))
            .Box(PrefabRole.MetalDark, new Vector3(-1.2f, height * 2 + 0.1f, 0), new Vector3(3f, 0.2f, 3.1f))
            .Attach(root, "ElevatorDeck");
        var cabin = PrefabKit.Child(root, "Cabin", new Vector3(-1.2f, 0, 0), Layers.Default);
        new PrefabParts()
            .Box(PrefabRole.MetalDark, new Vector3(0, 0.05f, 0), new Vector3(2.8f, 0.1f, 2.8f))
            .Box(PrefabRole.Hazard, new Vector3(0, 0.11f, -1.3f), new Vector3(2.8f, 0.02f, 0.2f))
            .Box(PrefabRole.Metal, new Vector3(0, 1.3f, 1.35f), new Vector3(2.8f, 2.6f, 0.1f))
            .Box(PrefabRole.Metal, new Vector3(0, 2.65f, 0), new Vector3(2.8f, 0.1f, 2.8f))
            .Attach(cabin, "ElevatorCabin");
        var enterDoor = PrefabKit.Child(cabin, "EnterDoor", new Vector3(-1.4f, 0, 0), Layers.Default);
        new PrefabParts().Box(PrefabRole.Accent, new Vector3(0, 1.3f, 0), new Vector3(0.08f, 2.5f, 2.6f)).Attach(enterDoor, "ElevatorEnterDoor");
        var exitDoor = PrefabKit.Child(cabin, "ExitDoor", new Vector3(1.4f, 0, 0), Layers.Default);
        new PrefabParts().Box(PrefabRole.Accent, new Vector3(0, 1.3f, 0), new Vector3(0.08f, 2.5f, 2.6f)).Attach(exitDoor, "ElevatorExitDoor");
        var elevator = root.AddComponent<ObstacleLogicElevator>();
        elevator._beginHostageTransform = PrefabKit.Child(root, "CabinCentre", new Vector3(-1.2f, 0, 0)).Transform;
        elevator._endHostageTransform = PrefabKit.Child(root, "ExitPoint", new Vector3(2.6f, height, 0)).Transform;
        elevator._startElevatorTransform = cabin.Transform;
        elevator._stopElevatorTransform = PrefabKit.Child(root, "CabinStop", new Vector3(-1.2f, height, 0)).Transform;
        elevator._enterDoor = enterDoor;
        elevator._exitDoor = exitDoor;
        elevator._enterTime = 0.8f;
        elevator._elevateTime = 1.6f;
        elevator._exitTime = 0.6f;
        elevator._trigger = Trigger(root, new Vector3(-3.6f, 1.5f, 0), new Vector3(1.4f, 3f, RoadHalfWidth * 2));
        elevator._button = Button<ButtonAnyActivated>(root, new Vector3(-3.8f, 0, -2.2f));
        return root;
    }
}
