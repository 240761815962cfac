using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The answer to a purchase that cannot be paid: the not-enough-gears screen when gears are short (tested first), else a floating "nomoney".</summary>
public static class NotEnoughResourcesResolver
{
    public static void Resolve(int neededMoney, int neededGears, Transform flyTextParent, GameObject? flyTextPrefab)
    {
        if (GearsAgent.GetRealGearsCount() < neededGears)
        {
            if (ScreenManager.Instance is { } m && m.HasTemplate(UIScreens.NotEnoughGears)) m.Show(UIScreens.NotEnoughGears);
            return;
        }
        if (MoneyAgent.GetCurrentAmountOfMoney() >= neededMoney || flyTextPrefab == null) return;
        var text = GameObject.Instantiate(flyTextPrefab, flyTextParent);
        if (text.GetComponentInChildren<Text>(includeInactive: true) is { } label) label.Value = UiNeighbours.Text("nomoney");
    }
}
