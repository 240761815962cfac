namespace Chunkshot.Tools.ChunkTool;

/// <summary>The tool's arguments: positional inputs and the options -o, --content and --world.</summary>
public sealed class ToolArgs
{
    public List<string> Inputs { get; } = new();
    public string? Output { get; private set; }
    public string? Content { get; private set; }
    public string? World { get; private set; }

    /// <summary>Where the render camera stands: a progress around the chunk (0 to 1), as the camera's turn counts it.</summary>
    public float View { get; private set; } = 0.08f;

    /// <exception cref="ArgumentException">An option without its value, or an unknown option.</exception>
    public static ToolArgs Parse(string[] args)
    {
        var a = new ToolArgs();
        for (int i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "-o": a.Output = Value(); break;
                case "--content": a.Content = Value(); break;
                case "--world": a.World = Value(); break;
                case "--view":
                    var text = Value();
                    a.View = float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v)
                        ? v : throw new ArgumentException($"--view needs a number, not '{text}'");
                    break;
                default:
                    if (args[i].StartsWith('-')) throw new ArgumentException($"unknown option '{args[i]}'");
                    a.Inputs.Add(args[i]);
                    break;
            }
        }
        return a;
    }
}
