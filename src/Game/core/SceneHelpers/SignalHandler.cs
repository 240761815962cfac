using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>Turns the text parameter of a cut-scene signal marker into a typed signal for its listeners.</summary>
public sealed partial class SignalHandler : Behaviour, ISignalReceiver
{
    public event Action<SignalHandler, Type>? SignalReceived;

    /// <summary>Called by the markers; an unknown name or number does nothing.</summary>
    public void OnSignalReceived(string typeName)
    {
        if (!TryParse(typeName, out var type)) return;
        SignalReceived?.Invoke(this, type);
    }

    /// <summary>A timeline's signal marker bound to this object.</summary>
    public void OnSignal(string signal) => OnSignalReceived(signal);

    /// <summary>The exact name of a signal, or its number.</summary>
    public static bool TryParse(string? text, out Type type)
    {
        type = default;
        if (string.IsNullOrWhiteSpace(text) || text.Contains(',')) return false;
        return Enum.TryParse(text, ignoreCase: false, out type) && Enum.IsDefined(type);
    }
}
