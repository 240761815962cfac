/*
 * Keeps one GPU entry per texture id and brings it up to date on demand. Get and GetTarget both go
 * through Refresh, which compares the stored version with the texture's and uploads pixels or
 * rebuilds a framebuffer only when they differ. Entries hold their owners weakly, so the cache
 * keeps no texture alive, and Sweep frees the entries of owners that were collected or released.
 * The raylib calls need the window's GL context, so Dispose has to run before the window closes.
 */
using Chunkshot.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>GPU copies of textures and render targets, keyed by id, refreshed when the version moves.</summary>
internal sealed unsafe class RaylibTextureCache : IDisposable
{
    private sealed class Entry
    {
        public required WeakReference<TextureBase> Owner;
        /// <summary>
        /// Starts at -1 so that a new entry differs from a version of 0 or more and gets its first
        /// upload.
        /// </summary>
        public int Version = -1;
        public RlTexture Texture;
        public RenderTexture2D? Target;
        public int Width, Height;
    }

    private readonly Dictionary<int, Entry> _entries = new();

    /// <summary>The 1x1 white texture raylib keeps for untextured draws.</summary>
    public static RlTexture White => new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public RlTexture Get(TextureBase texture) => Refresh(texture).Texture;

    /// <summary>The framebuffer of a render texture, (re)created at its current size.</summary>
    public RenderTexture2D GetTarget(RenderTexture texture) => Refresh(texture).Target!.Value;

    private Entry Refresh(TextureBase texture)
    {
        if (!_entries.TryGetValue(texture.Id, out var e))
        {
            e = new Entry { Owner = new WeakReference<TextureBase>(texture) };
            _entries[texture.Id] = e;
        }
        if (e.Version == texture.Version) return e;
        e.Version = texture.Version;
        switch (texture)
        {
            case Texture t: Upload(e, t); break;
            case RenderTexture r: Recreate(e, r); break;
        }
        // Filter and wrap are applied only past the version check, so a change to them shows once
        // the version moves too.
        RL.SetTextureFilter(e.Texture, texture.Filter == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        RL.SetTextureWrap(e.Texture, texture.Wrap == Rendering.TextureWrap.Repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
        return e;
    }

    private static void Upload(Entry e, Texture t)
    {
        fixed (byte* p = t.ReadPixels)
        {
            // Storage of the same size is overwritten in place and keeps its GL id; going from
            // 64x64 to 128x64 needs a new texture.
            if (e.Texture.Id != 0 && e.Width == t.Width && e.Height == t.Height)
            {
                RL.UpdateTexture(e.Texture, p);
                return;
            }
            Unload(e);
            uint id = Rlgl.LoadTexture(p, t.Width, t.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            e.Texture = new RlTexture { Id = id, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            (e.Width, e.Height) = (t.Width, t.Height);
        }
    }

    private static void Recreate(Entry e, RenderTexture r)
    {
        // A version change at an unchanged size keeps the framebuffer and what was drawn into it.
        if (e.Target != null && e.Width == r.Width && e.Height == r.Height) return;
        Unload(e);
        var target = RL.LoadRenderTexture(r.Width, r.Height);
        e.Target = target;
        e.Texture = target.Texture;
        (e.Width, e.Height) = (r.Width, r.Height);
    }

    public void Release(int id)
    {
        if (_entries.Remove(id, out var e)) Unload(e);
    }

    public void Sweep()
    {
        // Release removes from the dictionary, so the walk runs over a copy.
        foreach (var (id, e) in _entries.ToArray())
            if (!e.Owner.TryGetTarget(out var t) || t.IsReleased) Release(id);
    }

    private static void Unload(Entry e)
    {
        // Unloading a render target frees its colour texture as well, and Texture is that same
        // one, so only one branch may run.
        if (e.Target is { } target) RL.UnloadRenderTexture(target);
        else if (e.Texture.Id != 0) RL.UnloadTexture(e.Texture);
        e.Target = null;
        e.Texture = default;
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Unload(e);
        _entries.Clear();
    }
}
