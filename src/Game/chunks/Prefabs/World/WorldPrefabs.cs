/*
 * Ties the path of each interactive world prop to the method that builds it. The constants serve
 * as the keys, and Register hands Templates one builder per key without building a prop itself. It
 * also runs WorldLookContent.Register, so the trims and materials that the world-dressed props
 * look for are registered along with them.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// The interactive world props of classic chunks: glass, loose and falling props, staged street props, street
/// fixtures, a statue, killing props, room props, the props the running world dresses, and street dressing.
/// </summary>
internal static class WorldPrefabs
{
    /// <summary>
    /// These paths are the props' identity in Templates. Code should use the constants, since a
    /// path written out elsewhere as text would no longer match after a change here.
    /// </summary>
    public const string BreakableGlass = "Chunks/World/BreakableGlass";
    public const string LooseCrate = "Chunks/World/LooseCrate";
    public const string FallingBeam = "Chunks/World/FallingBeam";
    public const string Bus = "Chunks/World/Bus";
    public const string GasStation = "Chunks/World/GasStation";
    public const string VendingMachine = "Chunks/World/VendingMachine";
    public const string TrafficCone = "Chunks/World/TrafficCone";
    public const string Litter = "Chunks/World/Litter";
    public const string DestructibleCar = "Chunks/World/DestructibleCar";
    public const string TankerTruck = "Chunks/World/TankerTruck";
    public const string Hydrant = "Chunks/World/Hydrant";
    public const string Mailbox = "Chunks/World/Mailbox";
    public const string CashMachine = "Chunks/World/CashMachine";
    public const string AirConditioner = "Chunks/World/AirConditioner";
    public const string ShopSign = "Chunks/World/ShopSign";
    public const string Statue = "Chunks/World/Statue";
    public const string HangingBillboard = "Chunks/World/HangingBillboard";
    public const string Transformer = "Chunks/World/Transformer";
    public const string Armchair = "Chunks/World/Armchair";
    public const string WallClock = "Chunks/World/WallClock";
    public const string Fountain = "Chunks/World/Fountain";
    public const string Kiosk = "Chunks/World/Kiosk";
    /// <summary>
    /// This and the corner path below name the placeholder boxes placed in chunks; the trims that
    /// replace them are registered per world under "Prefabs/Worlds/".
    /// </summary>
    public const string FacadeTrim = "Chunks/World/FacadeTrim";
    public const string FacadeCornerTrim = "Chunks/World/FacadeCornerTrim";
    public const string Snowman = "Chunks/World/Snowman";
    public const string PalmTree = "Chunks/World/PalmTree";
    public const string SolarPanel = "Chunks/World/SolarPanel";

    /// <summary>
    /// A new prop needs both a constant above and a line here; a constant alone names a path with
    /// no builder behind it.
    /// </summary>
    public static void Register()
    {
        // Wrapped in a lambda because this builder takes two sizes, while the registered builder
        // takes no arguments; the methods without parameters are passed directly.
        Templates.Register(BreakableGlass, () => BreakableGlassPrefab.Build(2.4f, 2.2f));
        Templates.Register(LooseCrate, PhysicsPropPrefabs.LooseCrate);
        Templates.Register(FallingBeam, PhysicsPropPrefabs.FallingBeam);
        Templates.Register(Bus, DestructiblePrefabs.Bus);
        Templates.Register(GasStation, DestructiblePrefabs.GasStation);
        Templates.Register(VendingMachine, StagePropPrefabs.VendingMachine);
        Templates.Register(TrafficCone, DressingPrefabs.TrafficCone);
        Templates.Register(Litter, DressingPrefabs.Litter);
        // The path is general but the model is specific: this key always gives the hatchback, and
        // the tanker has its own.
        Templates.Register(DestructibleCar, CarPrefabs.Hatchback);
        Templates.Register(TankerTruck, CarPrefabs.Tanker);
        Templates.Register(Hydrant, StreetFixturePrefabs.Hydrant);
        Templates.Register(Mailbox, StreetFixturePrefabs.Mailbox);
        Templates.Register(CashMachine, BrokenFixturePrefabs.CashMachine);
        Templates.Register(AirConditioner, BrokenFixturePrefabs.AirConditioner);
        Templates.Register(ShopSign, BrokenFixturePrefabs.ShopSign);
        Templates.Register(Statue, StatuePrefab.Build);
        Templates.Register(HangingBillboard, BillboardPrefab.Build);
        Templates.Register(Transformer, TransformerPrefab.Build);
        Templates.Register(Armchair, InteriorPropPrefabs.Armchair);
        Templates.Register(WallClock, InteriorPropPrefabs.WallClock);
        Templates.Register(Fountain, WorldLookPrefabs.Fountain);
        Templates.Register(Kiosk, WorldLookPrefabs.Kiosk);
        // One method serves both placeholders; the flag fixed in each lambda is what separates the
        // wall strip from the corner post.
        Templates.Register(FacadeTrim, () => WorldLookPrefabs.FacadeTrim(corner: false));
        Templates.Register(FacadeCornerTrim, () => WorldLookPrefabs.FacadeTrim(corner: true));
        // Registered whatever world is running; the limit to one world comes from the component
        // that OnlyIn puts on the object.
        Templates.Register(Snowman, WorldLookPrefabs.Snowman);
        Templates.Register(PalmTree, WorldLookPrefabs.PalmTree);
        // Without this call the fountain, kiosk and facade placeholders could still be built, but
        // the world trims and materials meant for them would have no registered paths.
        WorldLookContent.Register();
        Templates.Register(SolarPanel, SolarPanelPrefab.Build);
    }
}
