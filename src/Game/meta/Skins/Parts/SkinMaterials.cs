using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The few materials every skin shares. Skin meshes carry their colours per vertex, so one white material
/// draws any figure and a swap to the dissolve keeps every colour.
/// </summary>
public static class SkinMaterials
{
    // Declared first: the materials below are made with it.
    public static readonly Color DeadColor = Color.FromHex("#8C93A3");

    /// <summary>Lit, with the "dead" colour the plane-colour fade blends towards.</summary>
    public static readonly Material Body = Make(ShaderKind.Lit, "Skin");

    /// <summary>The dissolve swapped in at a custom death when the bullet names no material of its own.</summary>
    public static readonly Material Dissolve = Make(ShaderKind.Dissolve, "Skin Dissolve");



    private static Material Make(ShaderKind shader, string name)
    {
        var m = new Material(Color.White, shader, name);
        m.SetColor(ShaderProperties.FinalColor, DeadColor);
        m.SetFloat(ShaderProperties.RimSize, 0f);
        m.SetColor(ShaderProperties.RimColor, Color.Clear);
        return m;
    }
}
