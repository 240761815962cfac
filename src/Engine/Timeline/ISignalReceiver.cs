namespace Chunkshot.Engine.Timeline;

/// <summary>A component that hears the signal markers of the tracks bound to its object.</summary>
public interface ISignalReceiver
{
    void OnSignal(string signal);
}
