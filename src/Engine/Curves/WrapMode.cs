namespace Chunkshot.Engine.Curves;

/// <summary>How a curve continues outside its keys. The values are the ones chunk files store.</summary>
public enum WrapMode
{
    /// <summary>Same as clamping.</summary>
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
