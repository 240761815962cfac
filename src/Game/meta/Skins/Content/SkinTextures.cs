using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The few textures skins paint with, made in code and kept in memory under their asset paths.</summary>
internal static class SkinTextures
{
    public static void Register()
    {
        var state = SkinContentState.Current;
        Assets.RegisterMemory(EnemySimpleSkinMeshRenderer.TexturePath, state.TerroristSimple ??= TerroristSimple());
    }

    /// <summary>A soft woven pattern that breaks up the flat colours of the cheap terrorist.</summary>
    private static Texture TerroristSimple()
    {
        const int size = 16;
        var t = new Texture(size, size, "Terrorist_Simple");
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float v = ((x + y) % 4 == 0 ? 0.86f : 1f) * ((x * 7 + y * 3) % 5 == 0 ? 0.93f : 1f);
                t.SetPixel(x, y, new Color(v, v, v));
            }
        return t;
    }
}
