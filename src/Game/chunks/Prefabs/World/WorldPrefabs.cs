using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>The interactive world props of classic chunks: glass, loose and falling props, staged street props and street dressing.</summary>
internal static class WorldPrefabs
{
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
    public const string SolarPanel = "Chunks/World/SolarPanel";

    public static void Register()
    {
        Templates.Register(BreakableGlass, () => BreakableGlassPrefab.Build(2.4f, 2.2f));
        Templates.Register(LooseCrate, PhysicsPropPrefabs.LooseCrate);
        Templates.Register(FallingBeam, PhysicsPropPrefabs.FallingBeam);
        Templates.Register(Bus, DestructiblePrefabs.Bus);
        Templates.Register(GasStation, DestructiblePrefabs.GasStation);
        Templates.Register(VendingMachine, StagePropPrefabs.VendingMachine);
        Templates.Register(TrafficCone, DressingPrefabs.TrafficCone);
        Templates.Register(Litter, DressingPrefabs.Litter);
        Templates.Register(DestructibleCar, CarPrefabs.Hatchback);
        Templates.Register(TankerTruck, CarPrefabs.Tanker);
        Templates.Register(SolarPanel, SolarPanelPrefab.Build);
    }
}
