namespace Chunkshot.Engine.Tests.Window;

/// <summary>
/// Names shared by every test that opens a real window: one collection per test assembly that runs alone
/// (a process drives one window at a time), and the trait CI filters on to run them as their own step.
/// </summary>
public static class WindowTests
{
    public const string Collection = "Window";
    public const string Trait = "Category";
    public const string Category = "Window";
    /// <summary>Each frame of a window test lasts this long, whatever the wall clock did.</summary>
    public const float FrameDelta = 1f / 60f;
}
