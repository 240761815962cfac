using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// The UI's two faces (regular and bold), loaded from a TTF found on the system at a large base size so
/// big numbers stay crisp; raylib's built-in font stands in when none is found.
/// </summary>
internal sealed class RaylibFonts : IDisposable
{
    private const int BaseSize = 72;
    private static readonly string[] RegularNames = ["DejaVuSans.ttf", "LiberationSans-Regular.ttf", "arial.ttf"];
    private static readonly string[] BoldNames = ["DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "arialbd.ttf"];

    private readonly (Font font, bool ttf) _regular;
    private readonly (Font font, bool ttf) _bold;

    public RaylibFonts()
    {
        _regular = Load(RegularNames);
        _bold = Load(BoldNames);
        if (!_bold.ttf && _regular.ttf) _bold = (_regular.font, false);
    }

    public bool UsesSystemFont => _regular.ttf;

    public Font Face(bool bold) => bold ? _bold.font : _regular.font;

    /// <summary>Letter spacing in pixels: TTF advances include it, raylib's pixel font needs some.</summary>
    public float Spacing(bool bold, float size) => Face(bold).Texture.Id == RL.GetFontDefault().Texture.Id ? size / 10f : 0f;

    public Vector2 Measure(string text, float size, bool bold) =>
        string.IsNullOrEmpty(text) ? new Vector2(0, size) : RL.MeasureTextEx(Face(bold), text, size, Spacing(bold, size));

    private static (Font, bool) Load(string[] names)
    {
        var path = FontLocator.Find(names);
        if (path != null)
        {
            var codepoints = FontLocator.Codepoints();
            var font = RL.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (RL.IsFontValid(font) && font.Texture.Id != 0)
            {
                RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return (font, true);
            }
        }
        return (RL.GetFontDefault(), false);
    }

    public void Dispose()
    {
        // A bold stand-in shares the regular face and is not unloaded twice.
        if (_regular.ttf) RL.UnloadFont(_regular.font);
        if (_bold.ttf) RL.UnloadFont(_bold.font);
    }
}
