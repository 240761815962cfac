/*
 * Checks how the win screen's money plate pays level money and the extras earned by rewarded
 * videos. The nested scope wraps a WinScope, records economy reports and marks both video
 * placements ready; a test then wins a level, advances simulated time and compares saved balances
 * with the recorded payments. Level 2 gives a plain plate and level 3 a boosted one. Remote
 * settings go in when the scope is built, while the gears unlock flag is set afterwards but before
 * the win.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Win;

public class MoneyPlateTests
{
    /// <summary>
    /// Level money that TenKills earns on both level 2 and level 3; the boosted totals build on it,
    /// so 3 * N is this 50 plus an extra 100.
    /// </summary>
    private const int N = 50;
    private static readonly CommonWinLogic.WinResultData TenKills = new(10, 0, 0, 0, 0, 0, 0, false);

    private sealed class PlateScope : IDisposable
    {
        public WinScope Win { get; }
        private readonly Chunkshot.Game.Tests.Meta.Economy.RecordedEconomyReports _reports;
        /// <summary>
        /// Copies the reports made so far, so a list read before a video does not grow with later
        /// payments; read it again after each step.
        /// </summary>
        public List<(int Delta, string Source)> Money => _reports.Of("money").ToList();
        public List<(int Delta, string Source)> Gears => _reports.Of("gears").ToList();

        public PlateScope(string remote = "{}")
        {
            Win = new WinScope(remote);
            _reports = Chunkshot.Game.Tests.Meta.Economy.RecordedEconomyReports.Install();
            Win.Ui.ReadyPlacements.Add(MoneyPlate.MoneyPlacement);
            Win.Ui.ReadyPlacements.Add(MoneyPlate.GearsPlacement);
        }

        /// <summary>Wins a boosted level (x3 by the default sequence) and lets the plate settle.</summary>
        public MoneyPlate Boosted()
        {
            var screen = Win.Win(3, TenKills);
            Win.Ui.Seconds(1f);
            return screen._moneyPlate!;
        }

        /// <summary>
        /// Waits 0.8 s before the click, closes the newest video so that a second call acts on its
        /// own one, then allows 2 s for the payment to land. The button must not be null.
        /// </summary>
        public void Watch(SimpleRewardedButtonHandler? button, bool earned = true)
        {
            Win.Ui.Seconds(0.8f);
            button!.Button!.Click();
            Win.Ui.Videos[^1].Closed(earned);
            Win.Ui.Seconds(2f);
        }

        public void Dispose()
        {
            Win.Dispose();
        }
    }

    [Fact]
    public void A_plain_plate_shows_and_pays_the_level_money_and_the_counter_counts_it_in_when_the_coins_land()
    {
        using var s = new PlateScope();
        var screen = s.Win.Win(2, TenKills);
        s.Win.Ui.Seconds(1f);
        var plate = screen._moneyPlate!;
        Assert.Null(plate.CurrentPlate);
        Assert.Equal("+50", plate._defaultMoneyTextField!.Value);
        Assert.Equal([(N, "Level")], s.Money);
        Assert.Equal(N, Var.Coins);
        // The balance is already 50 after one second, but the header is read only after three more
        // because it counts up as the coins arrive.
        s.Win.Ui.Seconds(3f);
        Assert.Equal("50", screen.Headers.MoneyHeaderMoney!.ValueText!.Value);
    }

    [Theory]
    [InlineData("{}", false, typeof(RewardPlateSoft), 1)]
    [InlineData("{}", true, typeof(RewardedPlateSoftGears), 2)]
    [InlineData("""{"winscreen_bossmode_type": 6}""", true, typeof(RewardPlateBase), 1)]
    [InlineData("""{"winscreen_bossmode_type": -1}""", false, typeof(RewardPlateBase), 1)]
    [InlineData("""{"winscreen_bossmode_type": 3}""", false, typeof(RewardPlateBase), 1)]
    [InlineData("""{"winscreen_bossmode_type": 3}""", true, typeof(RewardPlateGears), 2)]
    public void The_remote_plate_kind_picks_the_plate_and_gears_plates_wait_for_the_gears_offer(string remote, bool gearsUnlocked, Type plateType, int slots)
    {
        using var s = new PlateScope(remote);
        Var.GearsOfferUnlocked = gearsUnlocked;
        var plate = s.Boosted();
        Assert.Equal(plateType, plate.CurrentPlate!.GetType());
        Assert.Equal(slots, s.Win.Ui.Calls.Count(c => c.StartsWith("slot ad_rewarded_winscreen")));
    }

    /// <summary>
    /// Type 1 goes from 50 to 150 with one video and to 250 with two, while type 4 adds a flat 100
    /// per video. With the double reward disabled the total stays at 150, because the button is no
    /// longer active and the loop skips the second watch.
    /// </summary>
    [Theory]
    [InlineData("""{"winscreen_bossmode_type": 0}""", 1, 3 * N)]
    [InlineData("""{"winscreen_bossmode_type": 1}""", 1, 3 * N)]
    [InlineData("""{"winscreen_bossmode_type": 1}""", 2, 5 * N)]
    [InlineData("""{"winscreen_bossmode_type": 1, "winscreen_double_reward_enabled": 0}""", 2, 3 * N)]
    [InlineData("""{"winscreen_bossmode_type": 4}""", 1, N + 100)]
    [InlineData("""{"winscreen_bossmode_type": 4}""", 2, N + 200)]
    public void Each_watched_boost_video_pays_its_extra_once(string remote, int videos, int total)
    {
        using var s = new PlateScope(remote);
        var plate = s.Boosted();
        for (int i = 0; i < videos; i++)
            if (plate.CurrentPlate!.ExtraButton!.GameObject.ActiveInHierarchy) s.Watch(plate.CurrentPlate.ExtraButton);
        Assert.Equal(total, Var.Coins);
        Assert.Equal((N, "Level"), s.Money[0]);
        Assert.All(s.Money.Skip(1), m => Assert.Equal("Level_Mult", m.Source));
        // Comparing the sum of reports with the balance catches a payment that is made twice or
        // goes unreported.
        Assert.Equal(total, s.Money.Sum(m => m.Delta));
        Assert.Equal("+" + total, plate._defaultMoneyTextField!.Value);
    }

    [Fact]
    public void An_unwatched_video_changes_nothing_and_the_gears_video_pays_the_remote_gears_once()
    {
        using var s = new PlateScope();
        Var.GearsOfferUnlocked = true;
        var plate = (RewardedPlateSoftGears)s.Boosted().CurrentPlate!;
        s.Watch(plate.ExtraButton, earned: false);
        Assert.Equal(N, Var.Coins);
        s.Watch(plate._extraGearsButton);
        s.Win.Ui.Seconds(0.5f);
        Assert.Equal(30, Var.Gears);
        Assert.Equal([(30, "Level_Mult")], s.Gears);
        Assert.False(plate._gearsBlock!.ActiveSelf);
    }

    /// <summary>
    /// At 0.35 s nothing has been paid yet, so closing must trigger the payment itself; the single
    /// report shows that the plate does not pay again while the screen goes away.
    /// </summary>
    [Fact]
    public void Leaving_before_the_plate_settles_still_pays_the_level_money_once()
    {
        using var s = new PlateScope();
        var screen = s.Win.Win(2, TenKills);
        s.Win.Ui.Seconds(0.35f);
        Assert.Equal(0, Var.Coins);
        screen.Close();
        s.Win.Ui.RunUntilClosed(screen);
        s.Win.Ui.Frames(2);
        Assert.Equal(N, Var.Coins);
        Assert.Single(s.Money);
    }
}
