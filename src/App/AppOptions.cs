/*
 * Reads the command line left to right in one pass and fills an EngineOptions. Arguments it does
 * not know are kept in order in Extra, while a missing or bad value ends the parse with an
 * ArgumentException. A repeated option keeps its last value.
 */
using System.Globalization;
using Chunkshot.Engine.Core;

namespace Chunkshot.App;

/// <summary>Command-line options into engine options; unknown arguments are left for the game.</summary>
internal static class AppOptions
{
    public const string Usage =
        "Usage: Chunkshot [--headless] [--frames N] [--screenshot PATH] [--data-dir DIR] [--seed N] [--width W] [--height H] "
        + Chunkshot.Game.Startup.Loading.StartupOptions.Usage;

    /// <exception cref="ArgumentException">A value is missing or not a number.</exception>
    public static EngineOptions Parse(string[] args)
    {
        var o = new EngineOptions();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i onto the value, so the loop's own step then passes it. Whatever follows is
            // taken as the value, even if it starts with dashes.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            int Number(int min)
            {
                // Read before Value() moves i, or the error would name the value instead of the
                // option.
                var name = args[i];
                var text = Value();
                if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < min)
                    throw new ArgumentException($"{name} needs a whole number of at least {min}, not '{text}'");
                return n;
            }
            switch (args[i])
            {
                case "--headless": o.Headless = true; break;
                case "--frames": o.Frames = Number(1); break;
                case "--screenshot": o.ScreenshotPath = Value(); break;
                case "--data-dir": o.DataDir = Value(); break;
                // The lowest int as minimum lets negative seeds through.
                case "--seed": o.Seed = Number(int.MinValue); break;
                case "--width": o.Width = Number(64); break;
                case "--height": o.Height = Number(64); break;
                default: o.Extra.Add(args[i]); break;
            }
        }
        return o;
    }
}
