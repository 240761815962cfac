/*
 * Exercises how RuntimePerformance picks a quality tier and corrects it by measuring levels. Most
 * tests follow one path: create a Device with a fixed frame time, write the saved state with
 * Stored, run InitGlobalSettings or a whole level, then compare Var, GlobalSettings and the
 * analytics rows. A measured level runs from StartGame through UpdateGame once per frame to
 * EndGame, which settles the tier. Var, GlobalSettings and RuntimePerformance are static, so each
 * test has to set up the state it relies on.
 */
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Performance;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;
using Chunkshot.Game.Config.Performance;

namespace Chunkshot.Game.Tests.Core.Performance;

public class RuntimePerformanceTests
{
    /// <summary>
    /// These numbers are the values stored in Var.PerformanceConfig; Low and High also appear as
    /// param1 in the analytics rows.
    /// </summary>
    private const int Low = 0, High = 1, Desktop = 2;

    /// <summary>A host whose frames last 1/fps real seconds, and the analytics rows it writes.</summary>
    private sealed class Device : IDisposable
    {
        public Device(float fps = 60f)
        {
            Host = TestHost.Create(o => o.HeadlessFrameDelta = 1f / fps);
            Log = new LogCapture();
        }

        public TestHost Host { get; }
        public LogCapture Log { get; }

        /// <summary>
        /// The file is read again on each access, so rows written since the last read are seen. The
        /// filter on "change" leaves out the "start" row, which has the same name.
        /// </summary>
        public List<AnalyticsRow> Changes => AnalyticsQueue.ReadFile(AnalyticsQueue.DefaultPath)
            .Where(r => r.name == "performance_config" && r.extra == "change").ToList();

        /// <summary>A level of this many real seconds, measured the way a game controller drives it.</summary>
        public void PlayLevel(float seconds)
        {
            RuntimePerformance.StartGame();
            // Rounding keeps a float error from dropping a frame: 6 seconds at 42 fps make 252
            // frames, 0.9 seconds at 60 fps make 54.
            int frames = (int)MathF.Round(seconds / Host.Host.Options.HeadlessFrameDelta);
            for (int i = 0; i < frames; i++)
            {
                Host.RunFrames(1);
                RuntimePerformance.UpdateGame();
            }
            RuntimePerformance.EndGame();
        }

        public void Dispose()
        {
            Log.Dispose();
            Host.Dispose();
        }
    }

    /// <summary>
    /// Writes the state an earlier launch would have left: tier, target rate, levels still to be
    /// measured and the lock. The lock is written even when false, which clears one set before.
    /// </summary>
    private static void Stored(int tier, int target, int counter, bool locked = false)
    {
        Var.PerformanceConfig = tier;
        Var.TargetFps = target;
        Var.PerformanceCheckCounter = counter;
        Var.PerformanceLockLow = locked;
    }

    /// <summary>
    /// A High device whose median is 45 or more stays High and takes the median as its target, so
    /// 42 fps falls in the 40 to 45 bin and gives 45. At 33 fps the median is 35, and it drops to
    /// Low with a target of 30 and no levels left. A Low device rises at a median of 55 (52 fps)
    /// but not at 50 (47 fps). Where the tier holds or rises, the counter goes from 5 to 4.
    /// </summary>
    [Theory]
    // tier before, real frame rate (its median is the upper edge of its 5-fps bin), tier after, target after,
    // levels left to measure after, whether a change is reported
    [InlineData(High, 42, High, 45, 4, false)]
    [InlineData(High, 47, High, 50, 4, false)]
    [InlineData(High, 60, High, 60, 4, false)]
    [InlineData(High, 33, Low, 30, 0, true)]
    [InlineData(High, 24, Low, 30, 0, true)]
    [InlineData(Low, 52, High, 60, 4, true)]
    [InlineData(Low, 60, High, 60, 4, true)]
    [InlineData(Low, 90, High, 60, 4, true)]
    [InlineData(Low, 47, Low, 60, 4, false)]
    [InlineData(Low, 38, Low, 60, 4, false)]
    [InlineData(Desktop, 30, Low, 30, 0, true)]
    [InlineData(Desktop, 60, Desktop, 60, 4, false)]
    public void AMeasuredLevelMovesTheTierByItsMedianFrameRate(int before, int fps, int after, int target, int left, bool reported)
    {
        using var device = new Device(fps);
        Stored(before, 60, 5);
        device.PlayLevel(6f);
        Assert.Equal((after, target, left), (Var.PerformanceConfig, Var.TargetFps, Var.PerformanceCheckCounter));
        // A level that leaves Low or Desktop in place is checked through the stored values alone.
        if (after != before || before == High) Assert.Equal(target, GlobalSettings.PerformanceTargetFps);
        Assert.Equal(reported ? 1 : 0, device.Changes.Count);
        if (reported) Assert.Equal(after == High ? 1 : 0, device.Changes[0].param1);
        // EndGame must let go of the profiler, as a null one is how these tests recognise that
        // nothing is being measured.
        Assert.Null(RuntimePerformance.gameProfiler);
    }

    [Theory]
    [InlineData(Low)]
    [InlineData(High)]
    public void ALevelShorterThanASecondMeasuresNothing(int before)
    {
        using var device = new Device(60f);
        Stored(before, before == Low ? 60 : 45, 3);
        // At 60 fps this is 54 frames, too few for a single one-second sample. The tier, the
        // target and the counter must all stay as stored, so the level does not use up one of the
        // remaining measurements.
        device.PlayLevel(0.9f);
        Assert.Equal((before, before == Low ? 60 : 45, 3), (Var.PerformanceConfig, Var.TargetFps, Var.PerformanceCheckCounter));
        Assert.Empty(device.Changes);
    }

    [Fact]
    public void ALockedOrFinishedDeviceIsNotMeasured()
    {
        using var device = new Device(20f);
        // The lock wins although five levels are left to measure.
        Stored(Low, 30, 5, locked: true);
        RuntimePerformance.StartGame();
        Assert.Null(RuntimePerformance.gameProfiler);
        // Here the device is unlocked but its counter is used up. At 20 fps a measured level would
        // have pushed it down to Low, so an unchanged High shows that none took place.
        Stored(High, 60, 0);
        device.PlayLevel(3f);
        Assert.Equal((High, 60), (Var.PerformanceConfig, Var.TargetFps));
    }

    /// <summary>
    /// Each number is the frame rate held for one sample. Of 20, 33, 33, 48 and 70 the middle one
    /// is 33, in the bin from 30 to 35, hence 35. With an even count the upper of the two middle
    /// samples decides: 12, 12, 44, 44 gives 45. No samples at all give 60.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 60)]
    [InlineData(new[] { 20f, 33f, 33f, 48f, 70f }, 35)]
    [InlineData(new[] { 61f, 59.6f }, 60)]
    [InlineData(new[] { 12f, 12f, 44f, 44f }, 45)]
    public void TheMedianIsTheUpperEdgeOfTheMiddleSamplesBin(float[] seconds, int median)
    {
        var profiler = new RuntimePerformance.GameProfiler();
        foreach (float fps in seconds)
        {
            // Equal frames are fed in until the profiler closes one more sample, so each entry
            // yields exactly one.
            int before = profiler.TotalSamples;
            while (profiler.TotalSamples == before) profiler.AddFrame(1f / fps);
        }
        Assert.Equal(seconds.Length, profiler.TotalSamples);
        Assert.Equal(median, profiler.Median());
        // 60 frames a second and more all count into the top bin
        Assert.Equal(seconds.Count(f => f >= 59.5f), profiler.Samples[11]);
    }

    /// <summary>
    /// Android qualifies for High from API level 28, while 27 and a level that is missing or
    /// unreadable fall to a locked Low. On iOS, 12.4 is still Low and 14.2 is High. Only High
    /// starts with five levels to measure; the desktop starts unlocked with none.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Android OS 9 / API-28 (PPR1/123)", High, 5, 60, false)]
    [InlineData(true, false, "Android OS 12 / API-31 (SP1A)", High, 5, 60, false)]
    [InlineData(true, false, "Android OS 8.1 / API-27 (OPM1)", Low, 0, 30, true)]
    [InlineData(true, false, "Android OS 9 / API-x8", Low, 0, 30, true)]
    [InlineData(true, false, "Android OS without a level", Low, 0, 30, true)]
    [InlineData(true, false, "Android API-2", Low, 0, 30, true)]
    [InlineData(false, true, "iOS 14.2", High, 5, 60, false)]
    [InlineData(false, true, "iOS 9.3", Low, 0, 30, true)]
    [InlineData(false, true, "iOS 12.4", Low, 0, 30, true)]
    [InlineData(false, true, "iOS", Low, 0, 30, true)]
    [InlineData(false, false, "Linux 6.1.0 #1 SMP", Desktop, 0, 60, false)]
    public void TheFirstTierComesFromThePlatformsVersion(bool android, bool ios, string os, int tier, int counter, int target, bool locked)
    {
        using var device = new Device();
        RuntimePerformance.DetectFirstTier(android, ios, os);
        Assert.Equal((tier, counter, target, locked), (Var.PerformanceConfig, Var.PerformanceCheckCounter, Var.TargetFps, Var.PerformanceLockLow));
    }

    [Fact]
    public void TheDesktopStartsInItsOwnTierWithFullEffects()
    {
        using var device = new Device();
        RuntimePerformance.InitGlobalSettings();
        Assert.Equal(Desktop, Var.PerformanceConfig);
        Assert.Equal(60, GlobalSettings.PerformanceTargetFps);
        Assert.True(GlobalSettings.GlassEnabled);
        Assert.False(GlobalSettings.PerformanceLowEffects);
        Assert.True(RuntimePerformance.IsShowBanners());
    }

    [Fact]
    public void ARaisedRecheckVersionGrantsFiveLevelsAndALowDeviceRunsThemUncapped()
    {
        using var device = new Device();
        // The file has to exist before InitGlobalSettings, which compares its version 3 with the
        // stored one. The banner entry is what makes IsShowBanners false on this Low device below.
        File.WriteAllText(Path.Combine(device.Host.DataDir, LocalGameConfigSource.FileName), "{ \"performance_check_version\": 3, \"hide_banners_on_low_config\": 1 }");
        Stored(Low, 30, 0);
        RuntimePerformance.InitGlobalSettings();
        // The live target is 60 although 30 is stored: while levels remain to be measured, a cap
        // of 30 would hide whether the device can run faster.
        Assert.Equal((3, 5, 60), (Var.PerformanceCheckVersion, Var.PerformanceCheckCounter, GlobalSettings.PerformanceTargetFps));
        Assert.True(GlobalSettings.PerformanceLowEffects);
        Assert.False(GlobalSettings.GlassEnabled);
        Assert.False(RuntimePerformance.IsShowBanners());

        Stored(Low, 30, 0, locked: true);
        // Resetting the stored version makes the same file count as raised again, so only the lock
        // can keep the counter at 0 and the target at 30.
        Var.PerformanceCheckVersion = 0;
        RuntimePerformance.InitGlobalSettings();
        Assert.Equal((0, 30), (Var.PerformanceCheckCounter, GlobalSettings.PerformanceTargetFps));
    }

    [Fact]
    public void LoadingReportsTheTierAndItsDuration()
    {
        using var device = new Device();
        Stored(High, 60, 0);
        RuntimePerformance.InitGlobalSettings();
        device.Host.RunSeconds(2f);
        RuntimePerformance.LoadingComplete();
        // Single throws unless exactly one row matches, so this also proves that loading is
        // reported once.
        var row = AnalyticsQueue.ReadFile(AnalyticsQueue.DefaultPath).Single(r => r.name == "performance_config");
        Assert.Equal((1, "start"), (row.param1, row.extra));
        Assert.InRange(RuntimePerformance.LoadingTime, 1.9f, 2.1f);
        RuntimePerformance.LogLoadingTime();
        Assert.Contains(device.Log.Messages, m => m.Text.StartsWith("Loading progress time: ", StringComparison.Ordinal));
    }
}
