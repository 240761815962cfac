using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Core;

/// <summary>
/// A service the host steps at fixed points of the frame (see <see cref="EngineHost"/> for the order).
/// Every hook is optional.
/// </summary>
public interface IEngineSystem
{
    /// <summary>After input and the clock, before fixed steps.</summary>
    void OnFrameStart() { }
    /// <summary>Once per fixed step, after the components' fixed updates.</summary>
    void OnFixedStep(float fixedDelta) { }
    /// <summary>After frame updates and routines, before late updates.</summary>
    void OnAfterUpdate() { }
    /// <summary>After late updates.</summary>
    void OnLateFrame() { }
    /// <summary>Collects what this system draws into the frame.</summary>
    void OnRender(RenderFrame frame) { }
    /// <summary>After end-of-frame destruction.</summary>
    void OnEndFrame() { }
    /// <summary>When the host stops.</summary>
    void OnShutdown() { }
}
