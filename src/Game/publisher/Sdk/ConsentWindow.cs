using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The consent step of start-up. On the first run (no stored answer) the window opens and start-up
/// waits for the player's answer, which is saved at once; later runs go straight on. An unattended run
/// can answer beforehand (`--consent accept|decline`), which is stored like a real answer.
/// </summary>
public sealed class ConsentWindow
{
    private readonly ConsentPreset _preset;
    private IConsentView? _view;

    public ConsentWindow(ConsentPreset preset) => _preset = preset;

    public bool IsOpen { get; private set; }

    /// <summary>The stored answer; null until the window was answered on this installation.</summary>
    public static bool? StoredAnswer => Storage.instance.gdprConsent;

    public IConsentView? View
    {
        get => _view;
        set
        {
            _view = value;
            if (IsOpen) _view?.Open(Answer);
        }
    }

    /// <summary>Opens the window when there is no answer yet; true when start-up must wait for it.</summary>
    public bool OpenIfUnanswered()
    {
        if (StoredAnswer.HasValue) return false;
        if (_preset != ConsentPreset.Ask)
        {
            Store(_preset == ConsentPreset.Accept, "given beforehand");
            return false;
        }
        IsOpen = true;
        Log.Info("VexaKit: consent window opened");
        _view?.Open(Answer);
        return true;
    }

    /// <summary>The player's answer from the window's buttons.</summary>
    public void Answer(bool accepted)
    {
        if (!IsOpen) return;
        IsOpen = false;
        _view?.Close();
        Store(accepted, "answered");
    }

    /// <summary>Withdraws consent; the stored answer becomes "declined".</summary>
    public static void Revoke() => Store(false, "revoked");

    private static void Store(bool accepted, string how)
    {
        var storage = Storage.instance;
        storage.gdprConsent = accepted;
        storage.Save();
        Log.Info($"VexaKit: consent {how}: {(accepted ? "accepted" : "declined")}");
    }
}
