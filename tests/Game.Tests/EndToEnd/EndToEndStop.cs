namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>The run could not go on: what the person waited for or tried, in words for the failure message.</summary>
internal sealed class EndToEndStop(string message) : Exception(message);
