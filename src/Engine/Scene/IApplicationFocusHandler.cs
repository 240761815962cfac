namespace Chunkshot.Engine.Scene;

/// <summary>A behaviour told when the window gains or loses focus (active and enabled behaviours only).</summary>
public interface IApplicationFocusHandler
{
    void OnApplicationFocus(bool hasFocus);
}
