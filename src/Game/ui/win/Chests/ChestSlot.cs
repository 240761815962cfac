using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>One chest of the chest offer: its closed look, its free and video buttons, and what it shows once opened.</summary>
public sealed class ChestSlot : Behaviour
{
    public GameObject? _closed, _backOrange, _completeMark;
    public GameObject? _iconMoney, _iconGears, _iconShield, _iconGunContainer;
    public Text? _moneyText, _gearsText, _shieldText;
    public Button? _openFreeButton;
    public SimpleRewardedButtonHandler? _rewardedButton;
    public FlyingMoney? _particles;

    /// <summary>The opened chest's content as its icons show it ("money 120", "gun", ...), for tests and the debug overlay.</summary>
    public string Shown { get; private set; } = "";

    public void ResetLook()
    {
        _closed?.SetActive(true);
        foreach (var o in new[] { _backOrange, _completeMark, _iconMoney, _iconGears, _iconShield, _iconGunContainer }) o?.SetActive(false);
        Shown = "";
    }

    public void ShowOpened()
    {
        _closed?.SetActive(false);
        _backOrange?.SetActive(true);
    }

    public void ShowCurrency(string kind, int amount)
    {
        var (icon, text) = kind switch
        {
            "money" => (_iconMoney, _moneyText),
            "gears" => (_iconGears, _gearsText),
            "shields" => (_iconShield, _shieldText),
            _ => (null, null),
        };
        if (icon is null) return;
        icon.SetActive(true);
        if (text is not null) text.Value = "+" + amount;
        Shown = kind + " " + amount;
    }

    /// <summary>A skin reward: the container shows the skin given (none for -1: the kind's icon).</summary>
    public void ShowSkin(string kind, int id)
    {
        _iconGunContainer?.SetActive(true);
        if (_iconGunContainer?.GetComponentInChildren<SkinKindPicture>(includeInactive: true) is { } picture) picture.Show(kind, id);
        Shown = id < 0 ? kind + " none" : kind + " " + id;
    }
}
