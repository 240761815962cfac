/*
 * Supplies the guns case of the shared grid benchmark: the base class runs the timing and calls
 * Prepare before the first opening, so the owned guns are in place when the cells are built.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;

namespace Chunkshot.Bench;

/// <summary>The guns screen with 45 owned guns, each cell a live 3D preview.</summary>
public sealed class CustomizeGridBenchmark : CustomizeGridBench
{
    public const int Guns = 45;
    public override string Name => "customize-grid";
    public override string Description => "guns screen with 45 live 3D previews in a window: first open, open again (< 50 ms) and a frame with it open (< 12 ms)";
    protected override string Grid => "guns";
    protected override UIScreens Screen => UIScreens.GunsScreen;

    protected override void Prepare()
    {
        // Take yields fewer than 45 if the shop offers fewer, hence the printed count.
        var guns = GlobalSettings.GetWeaponInfos().Where(w => w.AvailableInShop).Take(Guns).ToList();
        foreach (var gun in guns) Var.SetOwnedWeapon(gun.Id);
        Var.WeaponSkinInfoId = guns[0].Id;
        Console.WriteLine($"guns owned: {guns.Count}");
    }
}
