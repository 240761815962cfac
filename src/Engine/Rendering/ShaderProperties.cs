namespace Chunkshot.Engine.Rendering;

/// <summary>Property names our shaders read. Materials and property blocks may hold others too.</summary>
public static class ShaderProperties
{
    /// <summary>Base colour, multiplied with the texture and vertex colours.</summary>
    public const string Color = "_Color";
    public const string MainTex = "_MainTex";
    /// <summary>Added after lighting; lets muzzle flashes and damage flashes glow.</summary>
    public const string EmissionColor = "_EmissionColor";
    /// <summary>Alpha multiplier (glass fades).</summary>
    public const string Opacity = "_Opacity";
    public const string RimColor = "_RimColor";
    /// <summary>Rim strength 0..1; 0 switches the rim off.</summary>
    public const string RimSize = "_RimSize";
    /// <summary>Dissolve progress 0..1.</summary>
    public const string Fill = "_Fill";
    /// <summary>Dissolve origin in the object's local space.</summary>
    public const string Point = "_Point";
    /// <summary>Colour the dissolving surface turns into before it vanishes.</summary>
    public const string FinalColor = "_FinalColor";
    /// <summary>Blend 0..1 towards "_FinalColor" without dissolving.</summary>
    public const string PlaneColorPower = "_PlaneColorPower";
}
