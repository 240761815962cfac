using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI;

/// <summary>Opens the destroy-boss health bar over the play (it stays while other screens come and go) and closes it.</summary>
public sealed class DestroyBossHealthBarView : IDestroyBossHealthBar
{
    public void Show(Killable boss, string bossId)
    {
        if (ScreenManager.Instance?.Show(UIScreens.DestroyBossHP, true) is DestroyBossHealthBar bar) bar.Init(boss, DisplayName(bossId));
    }

    public void Hide() => ScreenManager.Instance?.Hide(UIScreens.DestroyBossHP);

    // "DestroyBossMorvak" reads "MORVAK"; the plain one is "THE GIANT".
    public static string DisplayName(string bossId)
    {
        var name = bossId.StartsWith("DestroyBoss", StringComparison.Ordinal) ? bossId["DestroyBoss".Length..] : bossId;
        return name.Length == 0 ? "THE GIANT" : name.ToUpperInvariant();
    }
}
