/*
 * Supplies a bare screen for tests of the bonus level offer: registering puts a builder under a
 * fixed path, and the built screen keeps the last bonus level passed to it for a test to read.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI.Framework;

/// <summary>A bonus-level offer screen that keeps the bonus level it was offered.</summary>
internal sealed class BonusOfferTestScreen : BaseScreen, IBonusLevelOfferScreen
{
    public const string Path = "Tests/BonusOfferScreen";

    public BonusLevel? Offered { get; private set; }

    public override UIScreens GetScreenType() => UIScreens.BonusLevelScreen;

    public void Offer(BonusLevel bonus) => Offered = bonus;

    /// <summary>
    /// Returns the path so that a caller can register the template and name it in one expression.
    /// </summary>
    public static string Register()
    {
        Templates.Register(Path, () =>
        {
            var root = new GameObject(Path);
            UiRect.Of(root).Stretch();
            root.AddComponent<BonusOfferTestScreen>();
            return root;
        });
        return Path;
    }
}
