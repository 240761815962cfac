namespace Chunkshot.Engine.Backend;

/// <summary>Fills the raw input state once per frame.</summary>
public interface IInputDevice
{
    void Sample(RawInputState state);
}
