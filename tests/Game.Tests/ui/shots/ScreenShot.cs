using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI.Shots;

/// <summary>One picture: its file name, how the player state is set, which screens open, and how long they settle.</summary>
internal sealed record ScreenShot(string Name, Action<ScreenManager> Show, float Seconds = 1.6f);
