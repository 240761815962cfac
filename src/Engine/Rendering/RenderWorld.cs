using System.Runtime.CompilerServices;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// The cameras, lights and renderers live in one host, plus its render settings and this frame's queued
/// draws. Each host has its own, so tests that build a fresh host start from nothing.
/// </summary>
internal sealed class RenderWorld
{
    private static readonly ConditionalWeakTable<EngineHost, RenderWorld> s_worlds = new();
    [ThreadStatic] private static RenderWorld? s_detached;

    public readonly List<Camera> Cameras = new();
    public readonly List<Light> Lights = new();
    public readonly RendererList Renderers = new();
    public readonly RenderEnvironment Settings = new();
    public readonly DrawQueue Queue = new();
    /// <summary>Particle systems seeded from the host seed so far.</summary>
    public int ParticleSeeds;
    /// <summary>Whether instanced draws are drawn as such in this host.</summary>
    public bool SupportsInstancing = true;

    /// <summary>The world of the current host, or this thread's stand-in when no host runs.</summary>
    public static RenderWorld Current => EngineHost.Current is { } h ? For(h) : s_detached ??= new RenderWorld();

    public static RenderWorld For(EngineHost host) => s_worlds.GetValue(host, static _ => new RenderWorld());

    /// <summary>The world an object lives in (its scene's host), else the current one.</summary>
    public static RenderWorld Of(GameObject obj) => obj.Runtime?.Host is { } h ? For(h) : Current;
}
