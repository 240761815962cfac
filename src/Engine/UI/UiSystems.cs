using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Puts the UI's systems on a host: the canvas list, the event system (touches, at frame start) and the
/// render system. The first enabled canvas does it by itself; calling it again changes nothing.
/// </summary>
public static class UiSystems
{
    /// <summary>The host's event system, installing the UI systems first if they are missing.</summary>
    public static UiEventSystem Install(EngineHost host)
    {
        var registry = host.GetSystem<UiCanvasRegistry>() ?? host.AddSystem(new UiCanvasRegistry());
        var events = host.GetSystem<UiEventSystem>() ?? host.AddSystem(new UiEventSystem(registry));
        if (host.GetSystem<UiRenderSystem>() is null) host.AddSystem(new UiRenderSystem(registry));
        return events;
    }

    /// <summary>The host's canvas list, installing the UI systems if they are missing.</summary>
    internal static UiCanvasRegistry Registry(EngineHost host)
    {
        Install(host);
        return host.GetSystem<UiCanvasRegistry>()!;
    }
}
