using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>Writes every focus and pause call it hears into a shared journal.</summary>
public sealed class ApplicationProbe : Behaviour, IApplicationFocusHandler, IApplicationPauseHandler
{
    public List<string> Journal = new();
    public string Label = "";
    public bool Throws;

    public void OnApplicationFocus(bool hasFocus)
    {
        Journal.Add($"{Label} focus {hasFocus}");
        if (Throws) throw new InvalidOperationException(Label);
    }

    public void OnApplicationPause(bool pauseStatus) => Journal.Add($"{Label} pause {pauseStatus}");
}
