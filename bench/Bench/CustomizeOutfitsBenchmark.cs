using Chunkshot.Engine.Core;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Bench;

/// <summary>
/// The outfits screen with every part owned: each cell the menu figure in the selected outfit wearing the
/// cell's part. Before it is opened again, the other two tabs are drawn and a new head is chosen, so the
/// grid opened again draws its figures in the new outfit.
/// </summary>
public sealed class CustomizeOutfitsBenchmark : CustomizeGridBench
{
    public override string Name => "customize-outfits";
    public override string Description => "outfits screen, every part owned, previews on the dressed figure: first open, open again (< 50 ms) and a frame with it open (< 12 ms)";
    protected override string Grid => "outfits";
    protected override UIScreens Screen => UIScreens.CharactersScreen;

    protected override void Prepare()
    {
        foreach (var part in GlobalSettings.GetCharacterInfos()) Var.SetOwnedCharacter(part.Id);
        Console.WriteLine($"outfit parts owned: {GlobalSettings.GetCharacterInfos().Length}");
    }

    protected override void AfterFirstOpen(CustomizeGridScreen screen, EngineHost host)
    {
        var outfits = (CharactersScreen)screen;
        for (int tab = 1; tab <= 2; tab++)
        {
            var start = System.Diagnostics.Stopwatch.StartNew();
            outfits.OnTabClick(tab);
            host.RunFrame();
            Console.WriteLine($"tab {tab} first shown (tab + first frame): {start.Elapsed.TotalMilliseconds:F3} ms, all drawn after {DrawAll(screen, host)} frames");
        }
        outfits.OnTabClick(0);
        DrawAll(screen, host);
        screen.GridElements.First(c => c.State == CustomizeGridElementState.Open)._selectButton!.Click();
        outfits.OnTabClick(1);
        var changed = System.Diagnostics.Stopwatch.StartNew();
        host.RunFrame();
        Console.WriteLine($"bodies tab after a new head (first frame): {changed.Elapsed.TotalMilliseconds:F3} ms, all drawn after {DrawAll(screen, host)} frames");
        outfits.OnTabClick(0);
        host.RunFrame();
    }
}
