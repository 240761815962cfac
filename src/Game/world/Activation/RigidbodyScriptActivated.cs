namespace Chunkshot.Game.World.Activation;

/// <summary>Raises its activation when a script asks; touches no body.</summary>
public class RigidbodyScriptActivated : RigidbodyActivatedBase
{
    private bool _isActivated;

    public void Activate()
    {
        if (_isActivated) return;
        _isActivated = true;
        OnActivated();
    }
}
