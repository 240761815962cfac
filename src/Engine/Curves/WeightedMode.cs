namespace Chunkshot.Engine.Curves;

/// <summary>Which tangent weights of a key are used; unweighted sides use the default of one third.</summary>
[Flags]
public enum WeightedMode
{
    None = 0,
    In = 1,
    Out = 2,
    Both = In | Out,
}
