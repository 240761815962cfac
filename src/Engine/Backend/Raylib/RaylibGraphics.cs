using Chunkshot.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Draws a collected frame with raylib: UI drawn into textures, cameras in order (render targets first),
/// then the UI, then an optional PNG of the result, then presents. Needs the window to be open.
/// </summary>
public sealed class RaylibGraphics : IGraphicsDevice, IDisposable
{
    private const int SweepEveryFrames = 300;

    private readonly RaylibWindow _window;
    private readonly ShaderLibrary _shaders;
    private readonly RaylibMeshCache _meshes = new();
    private readonly RaylibTextureCache _textures = new();
    private readonly RaylibFonts _fonts;
    private readonly RaylibSceneRenderer _scene;
    private readonly RaylibUiRenderer _ui;
    private readonly RaylibLabelRasterizer _labelRasterizer;
    private readonly OutlinedLabelCache<RaylibLabelPicture> _labels;
    private int _frames;

    public RaylibGraphics(RaylibWindow window)
    {
        _window = window;
        _shaders = new ShaderLibrary();
        _fonts = new RaylibFonts();
        Text = new RaylibTextMeasurer(_fonts);
        _scene = new RaylibSceneRenderer(_shaders, _meshes, _textures);
        _labelRasterizer = new RaylibLabelRasterizer(_fonts);
        _labels = new OutlinedLabelCache<RaylibLabelPicture>(_labelRasterizer);
        _ui = new RaylibUiRenderer(_textures, _fonts, _labels);
    }

    public ITextMeasurer Text { get; }

    /// <summary>Mesh draw calls issued by the last frame (instanced batches count once per piece).</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Milliseconds the last frame spent handing its draws to GL, and then in the buffer swap (where a software rasteriser finishes).</summary>
    public double LastSubmitMs { get; private set; }
    public double LastSwapMs { get; private set; }
    public double LastUiMs { get; private set; }

    /// <summary>Outlined labels are kept as pictures and drawn as one quad each (off: every outline copy is drawn every frame).</summary>
    public bool KeepsOutlinedLabels { get; set; } = true;

    /// <summary>Outlined labels kept as pictures now.</summary>
    public int KeptLabels => _labels.Count;

    /// <summary>Outlined label pictures made since the window opened.</summary>
    public long LabelPicturesMade => _labels.PicturesMade;

    public void Present(RenderFrame frame, string? screenshotPath)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        FreeReleased();
        RL.BeginDrawing();
        if (_frames == 2) ProgramWarmUp.Run(_shaders, _meshes);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        int calls = 0;
        int sw = RL.GetScreenWidth(), sh = RL.GetScreenHeight();
        // Labels new this frame are drawn into their pictures before any target is bound.
        if (KeepsOutlinedLabels)
        {
            for (int i = 0; i < frame.UiTargets.Count; i++) _labels.Prepare(frame.UiTargets[i].List);
            _labels.Prepare(frame.Ui);
        }
        else _labels.Clear();
        foreach (var ui in frame.UiTargets)
        {
            RL.BeginTextureMode(_textures.GetTarget(ui.Target));
            RL.ClearBackground(RaylibConvert.ToRl(ui.ClearColor));
            _ui.Draw(ui.List, ui.Target.Height);
            RL.EndTextureMode();
        }
        foreach (var cam in frame.Cameras)
        {
            if (cam.Target is { } target)
            {
                RL.BeginTextureMode(_textures.GetTarget(target));
                _scene.Draw(cam, frame.Environment, target.Width, target.Height);
                RL.EndTextureMode();
            }
            else _scene.Draw(cam, frame.Environment, sw, sh);
            calls += _scene.DrawCalls;
        }
        long uiStart = System.Diagnostics.Stopwatch.GetTimestamp();
        _ui.Draw(frame.Ui, sh);
        _labels.EndFrame();
        LastUiMs = System.Diagnostics.Stopwatch.GetElapsedTime(uiStart).TotalMilliseconds;
        LastDrawCalls = calls;
        if (frame.Captures.Count > 0) Capture(frame.Captures);
        if (screenshotPath != null) Screenshot(screenshotPath);
        long submitted = System.Diagnostics.Stopwatch.GetTimestamp();
        RL.EndDrawing();
        _window.NotePresented();
        LastSubmitMs = System.Diagnostics.Stopwatch.GetElapsedTime(started, submitted).TotalMilliseconds;
        LastSwapMs = System.Diagnostics.Stopwatch.GetElapsedTime(submitted).TotalMilliseconds;
    }

    private static unsafe void Capture(List<ScreenCapture> captures)
    {
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Width <= 0 || image.Height <= 0) return;
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            foreach (var c in captures)
            {
                var texture = new Texture(image.Width, image.Height, "screen capture");
                pixels.CopyTo(texture.Pixels);
                texture.Apply();
                c.Texture = texture;
            }
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>TakeScreenshot would drop the folder part of the path, so we read the back buffer ourselves.</summary>
    private static void Screenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = RL.LoadImageFromScreen();
        bool ok = RL.ExportImage(image, full);
        RL.UnloadImage(image);
        if (!ok) throw new IOException($"Could not write the screenshot to {full}.");
    }

    private void FreeReleased()
    {
        while (GpuResource.TryTakeReleased(out var id))
        {
            _meshes.Release(id);
            _textures.Release(id);
        }
        if (++_frames % SweepEveryFrames != 0) return;
        _meshes.Sweep();
        _textures.Sweep();
    }

    public void Dispose()
    {
        _labels.Clear();
        _labelRasterizer.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
        _shaders.Dispose();
    }
}
