/*
 * These lists serve the modes played on cover, boss and destroy-boss levels, and Create picks
 * among them by mode, bot, revive and event state. They share one shape: init, generation, level
 * bar, then the game controller and the start animation. The controller step must run before the
 * list ends, since Next looks for GameController in the context there and raises GameReady only if
 * it finds one. Lists for a first play add the menu and the wait for its start button; revive
 * lists go straight on.
 */
using Chunkshot.Game.Level.LevelSequence.DestroyBoss;

namespace Chunkshot.Game.Level.LevelSequence;

// The lists of cover, boss-mode and destroy-boss levels and their bot variants.
public sealed partial class InitGameSequence
{
    /// <summary>
    /// Generation comes before the bar, which counts the level's checkpoints when it opens: 3
    /// checkpoints give 4 dots. Unlike the classic default list, the menu opens only after the
    /// generation step has finished.
    /// </summary>
    private void InitCoverSequence() => Fill(nameof(InitCoverSequence),
        new CoverInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(MainTheme), new CoverPatternsElement(),
        new CoverGenerationElement(), new UpdateBackgroundElement(), new CoverLevelBarElement(), new DefaultLastChanceElement(),
        new DefaultMainMenuElement(), new DefaultSkyboxElement(), new CreateEventUpdaterElement(), new DefaultEventPopupElement(),
        new DefaultStartOfferElement(), new DefaultBannerElement(), new DefaultWaitStartElement(), new EventBoosterElement(),
        new CoverGameControllerElement(), new CoverStartAnimationElement(), new CoverShowBannerElement());

    /// <summary>
    /// Drops the music, menu, popup and start wait of the first-play list. The controller step runs
    /// before EventBoosterElement here, the reverse of that list, and a short delay comes before
    /// the start animation.
    /// </summary>
    private void InitCoverReviveSequence() => Fill(nameof(InitCoverReviveSequence),
        new CoverInitElement(), new ResetBoosterWeaponElement(), new DefaultPostInitElement(), new CoverPatternsElement(),
        new CoverGenerationElement(), new UpdateBackgroundElement(), new CoverLevelBarElement(), new DefaultLastChanceElement(),
        new DefaultSkyboxElement(), new CreateEventUpdaterElement(), new DefaultStartOfferElement(), new DefaultBannerElement(),
        new CoverGameControllerElement(), new EventBoosterElement(), new CoverDelayElement(0.1f), new CoverStartAnimationElement(),
        new CoverShowBannerElement());

    /// <summary>
    /// Has no UpdateBackgroundElement because EventCoverGenerationElement dispatches the background
    /// update itself. CoverPatternsElement must stay ahead of that step, which reads PatternsConfig
    /// from the context. Revived event cover levels run this list too.
    /// </summary>
    private void InitCoverEventSequence() => Fill(nameof(InitCoverEventSequence),
        new CoverInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(MainTheme), new CoverPatternsElement(),
        new EventCoverGenerationElement(), new EventCoverLevelBarElement(), new DefaultLastChanceElement(), new EventStartWaveElement(),
        new DefaultSkyboxElement(), new DefaultStartOfferElement(), new CreateEventUpdaterElement(), new DefaultBannerElement(),
        new EventBoosterElement(), new CoverGameControllerElement(), new CoverStartAnimationElement(), new CoverShowBannerElement());

    /// <summary>
    /// Sets music twice: MainTheme for the time the menu is up, then KaijuMainTheme once
    /// DefaultWaitStartElement has seen the start click. The closing ShowBannerElement depends on
    /// ShowBanners alone, without the remote cover banner switch.
    /// </summary>
    private void InitBossModeSequence() => Fill(nameof(InitBossModeSequence),
        new CoverInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(MainTheme), new CoverPatternsElement(),
        new BossGenerationElement(), new UpdateBackgroundElement(), new BossLevelBarElement(), new DefaultLastChanceElement(),
        new DefaultMainMenuElement(), new DefaultSkyboxElement(), new DefaultBannerElement(), new DefaultWaitStartElement(),
        new DefaultMusicElement(KaijuMainTheme), new EventBoosterElement(), new BossGameControllerElement(), new CoverDelayElement(0.1f),
        new BossStartAnimationElement(), new ShowBannerElement());

    /// <summary>
    /// Create also picks this list for a bot and for a first play while the boss event is active,
    /// so it must work without a preceding death. With no menu to wait on, KaijuMainTheme plays
    /// from the start.
    /// </summary>
    private void InitBossModeReviveSequence() => Fill(nameof(InitBossModeReviveSequence),
        new CoverInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(KaijuMainTheme), new DefaultPostInitElement(),
        new CoverPatternsElement(), new BossGenerationElement(), new UpdateBackgroundElement(), new BossLevelBarElement(),
        new DefaultLastChanceElement(), new DefaultSkyboxElement(), new DefaultBannerElement(), new BossGameControllerElement(),
        new EventBoosterElement(), new CoverDelayElement(0.1f), new BossStartAnimationElement(), new ShowBannerElement());

    /// <summary>
    /// No patterns step runs in this list, so a step that reads PatternsConfig from the context
    /// cannot simply be added. BossMessageElement sits after the start wait, so it does not run
    /// while the menu is still waiting for the click.
    /// </summary>
    private void InitDestroyBossModeSequence() => Fill(nameof(InitDestroyBossModeSequence),
        new InitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(MainTheme), new GenerationElement(),
        new UpdateBackgroundElement(), new LevelBarElement(), new DefaultLastChanceElement(), new DefaultMainMenuElement(),
        new DefaultSkyboxElement(), new CreateEventUpdaterElement(), new DefaultEventPopupElement(), new DefaultStartOfferElement(),
        new DefaultBannerElement(), new DefaultWaitStartElement(), new EventBoosterElement(), new BossMessageElement(),
        new GameControllerElement(), new CoverStartAnimationElement(), new CoverShowBannerElement());

    /// <summary>
    /// Also used for a first play while the boss event is active, which is how that event skips the
    /// menu. As in the cover revive list, the controller comes before the booster step and a delay
    /// precedes the animation.
    /// </summary>
    private void InitDestroyBossModeReviveSequence() => Fill(nameof(InitDestroyBossModeReviveSequence),
        new InitElement(), new ResetBoosterWeaponElement(), new DefaultPostInitElement(), new GenerationElement(),
        new UpdateBackgroundElement(), new LevelBarElement(), new DefaultLastChanceElement(), new DefaultSkyboxElement(),
        new CreateEventUpdaterElement(), new DefaultStartOfferElement(), new DefaultBannerElement(), new BossMessageElement(),
        new GameControllerElement(), new EventBoosterElement(), new CoverDelayElement(0.1f), new CoverStartAnimationElement(),
        new CoverShowBannerElement());

    /// <summary>
    /// Leaves out the menu, start wait, offer, last-chance and banner steps, so no start click is
    /// needed. Create tests for a bot before event play, so a bot in Cover mode gets this list
    /// during a live event too.
    /// </summary>
    private void InitBotCoverSequence() => Fill(nameof(InitBotCoverSequence),
        new CoverInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(MainTheme), new CoverPatternsElement(),
        new CoverGenerationElement(), new UpdateBackgroundElement(), new CoverLevelBarElement(), new DefaultSkyboxElement(),
        new CreateEventUpdaterElement(), new CoverGameControllerElement(), new CoverStartAnimationElement());

    /// <summary>
    /// Uses CoverLevelBarElement, not the LevelBarElement of the player's lists, so the bar shows
    /// the level number and cover checkpoints. It has no music or booster weapon reset step.
    /// </summary>
    private void InitBotDestroyBossModeSequence() => Fill(nameof(InitBotDestroyBossModeSequence),
        new InitElement(), new GenerationElement(), new UpdateBackgroundElement(), new CoverLevelBarElement(),
        new DefaultSkyboxElement(), new CreateEventUpdaterElement(), new GameControllerElement(), new CoverStartAnimationElement());

    /// <summary>A list no rule of <see cref="Create"/> chooses: a bot in boss mode takes the player's revive list.</summary>
    internal static InitGameSequence CreateBotBossMode()
    {
        // The sequence is returned filled but not started; the caller subscribes to GameReady and
        // then calls Start.
        var sequence = new InitGameSequence();
        sequence.InitBotBossModeSequence();
        return sequence;
    }

    /// <summary>
    /// Opens the main menu but has no DefaultWaitStartElement. The menu step finishes at once, so
    /// the run goes on without a start click.
    /// </summary>
    private void InitBotBossModeSequence() => Fill(nameof(InitBotBossModeSequence),
        new CoverInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(KaijuMainTheme), new CoverPatternsElement(),
        new BossGenerationElement(), new UpdateBackgroundElement(), new BossLevelBarElement(), new DefaultMainMenuElement(),
        new DefaultSkyboxElement(), new BossGameControllerElement(), new CoverDelayElement(0.1f), new BossStartAnimationElement());
}
