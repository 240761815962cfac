using Chunkshot.Engine.UI;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The one-time explanation of gears the weapon shop opens before the first gun priced in gears.</summary>
public sealed class GearsTutorialScreen : PopupScreen
{
    public Button? _continueButton;
    public Text? _descriptionText;

    public override UIScreens GetScreenType() => UIScreens.GearsTutorialScreen;

    public override void Show()
    {
        base.Show();
        _continueButton?.OnClick.AddListener(OnContinueButtonClicked);
        if (_descriptionText is not null) _descriptionText.Value = VexaKit.getLocalizedString("gears_tutor_text", "GEARS");
    }

    /// <summary>One tap closes it; a second tap during the close does nothing.</summary>
    public void OnContinueButtonClicked()
    {
        _continueButton?.OnClick.RemoveListener(OnContinueButtonClicked);
        Close();
    }
}
