using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Audio;

namespace Chunkshot.Game.UI;

/// <summary>
/// Base of popups: on show it ducks the music and deactivates the screens beneath through the screen
/// manager's stack, and the back key closes it; on close both come back before the caller hears of it.
/// </summary>
public abstract class PopupScreen : BaseScreen
{
    private static readonly object MusicFade = new();

    public override void Show()
    {
        FadeMusic(quiet: true);
        ScreenManager.Instance?.PushAllScreensToStack();
        onClose += PopScreenStackOnClose;
        onClose += RestoreMusic;
        CloseOnBack = true;
        base.Show();
    }

    public void PopScreenStackOnClose(BaseScreen screen) => ScreenManager.Instance?.PopScreensStack();

    private void RestoreMusic(BaseScreen screen) => FadeMusic(quiet: false);

    private static void FadeMusic(bool quiet)
    {
        var config = AudioManager.Config ?? AudioConfig.Load();
        float level = quiet ? config.MusicSoundQuiet : config.MusicSoundDefault;
        // A new fade replaces one still running, so a quick close never ends on the quiet level.
        Tweens.Kill(MusicFade);
        config.MasterMixer.DOSetFloat(config.MainThemeTag, level, config.MusicSoundChangeTime).SetUpdate(true).SetId(MusicFade);
    }
}
