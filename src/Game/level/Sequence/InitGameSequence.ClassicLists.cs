/*
 * Each method here passes its steps to Fill, which records the method's name as ListName and
 * appends the steps in the order written. Create calls one of them on a new instance, and Next
 * then runs the steps one by one. Order matters because steps talk through the shared context:
 * patterns come before the level generator, and the generator before the level bar that reads it.
 * Fill appends without clearing, so calling two of these on one instance would join their lists.
 */
namespace Chunkshot.Game.Level.LevelSequence;

// The lists of classic and live-event levels.
public sealed partial class InitGameSequence
{
    private const string MainTheme = "MainTheme";
    private const string KaijuMainTheme = "KaijuMainTheme";

    /// <summary>
    /// The menu opens early and DefaultWaitStartElement comes after generation, so the level is
    /// built while the menu is up. The wait needs that earlier menu step: with no menu open it logs
    /// an error and starts at once.
    /// </summary>
    private void InitDefaultSequence() => Fill(nameof(InitDefaultSequence),
        new DefaultInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(MainTheme), new DefaultClearReviveElement(),
        new DefaultPatternsElement(), new UpdateBackgroundElement(), new DefaultLevelGeneratorElement(), new DefaultLevelBarElement(),
        new DefaultLastChanceElement(), new DefaultMainMenuElement(), new CreateEventUpdaterElement(), new DefaultEventPopupElement(),
        new DefaultSkyboxElement(), new DefaultStartOfferElement(), new DefaultBannerElement(), new DefaultPostInitElement(),
        new DefaultGenerationElement(), new DefaultWaitStartElement(), new EventBoosterElement(), new DefaultBonusBoosterElement(),
        new DefaultStartAnimationElement(), new DefaultGameControllerElement(), new ShowBannerElement());

    /// <summary>
    /// Has no menu, popup or start wait, so a revived player goes straight back into play. It also
    /// leaves out the booster weapon reset, the music and the clear-revive step.
    /// </summary>
    private void InitReviveSequence() => Fill(nameof(InitReviveSequence),
        new DefaultInitElement(), new DefaultPatternsElement(), new UpdateBackgroundElement(), new DefaultLevelGeneratorElement(),
        new DefaultLevelBarElement(), new DefaultLastChanceElement(), new DefaultSkyboxElement(), new DefaultStartOfferElement(),
        new CreateEventUpdaterElement(), new DefaultBannerElement(), new DefaultPostInitElement(), new DefaultGenerationElement(),
        new EventBoosterElement(), new DefaultStartAnimationElement(), new DefaultGameControllerElement(), new ShowBannerElement());

    /// <summary>
    /// Create tests StartImmediately before the revive flag, so a revived classic level takes this
    /// list too when both are set. StartImmediatelyPostGenerationElement follows generation where
    /// the default list waits for the start button.
    /// </summary>
    private void InitStartImmediatelySequence() => Fill(nameof(InitStartImmediatelySequence),
        new DefaultInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(MainTheme), new DefaultClearReviveElement(),
        new DefaultPatternsElement(), new UpdateBackgroundElement(), new DefaultLevelGeneratorElement(), new DefaultLevelBarElement(),
        new DefaultLastChanceElement(), new DefaultSkyboxElement(), new DefaultStartOfferElement(), new CreateEventUpdaterElement(),
        new DefaultBannerElement(), new DefaultPostInitElement(), new DefaultGenerationElement(), new StartImmediatelyPostGenerationElement(),
        new DefaultBonusBoosterElement(), new EventBoosterElement(), new DefaultStartAnimationElement(), new DefaultGameControllerElement(),
        new ShowBannerElement());

    /// <summary>
    /// EventLevelBarElement inherits the read of LevelGenerator, so EventLevelGeneratorElement must
    /// stay ahead of it. Create does not look at the revive flag for event play, so a revived event
    /// level runs this list as well.
    /// </summary>
    private void InitEventSequence() => Fill(nameof(InitEventSequence),
        new DefaultInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(MainTheme), new DefaultClearReviveElement(),
        new DefaultPatternsElement(), new UpdateBackgroundElement(), new EventLevelGeneratorElement(), new EventLevelBarElement(),
        new DefaultLastChanceElement(), new EventStartWaveElement(), new DefaultSkyboxElement(), new DefaultStartOfferElement(),
        new CreateEventUpdaterElement(), new DefaultBannerElement(), new DefaultPostInitElement(), new DefaultGenerationElement(),
        new EventBoosterElement(), new EventStartAnimationElement(), new DefaultGameControllerElement(), new ShowBannerElement());

    /// <summary>
    /// Nothing here waits for the start button. Create tests for a bot before event play, so a bot
    /// in a mode without its own branch lands here even during a live event.
    /// </summary>
    private void InitBotDefaultSequence() => Fill(nameof(InitBotDefaultSequence),
        new DefaultInitElement(), new ResetBoosterWeaponElement(), new DefaultMusicElement(MainTheme), new DefaultClearReviveElement(),
        new DefaultPatternsElement(), new UpdateBackgroundElement(), new DefaultLevelGeneratorElement(), new DefaultLevelBarElement(),
        new CreateEventUpdaterElement(), new DefaultSkyboxElement(), new DefaultPostInitElement(), new DefaultGenerationElement(),
        new DefaultStartAnimationElement(), new DefaultGameControllerElement());

    /// <summary>
    /// With no steps, Start reaches the end at once, and GameReady is not raised because the
    /// context holds no controller.
    /// </summary>
    private void InitEventLobbySequence() => Fill(nameof(InitEventLobbySequence));
}
