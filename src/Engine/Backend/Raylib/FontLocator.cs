namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>Finds a TTF by file name in the usual font folders and lists the code points we bake.</summary>
internal static class FontLocator
{
    private static readonly string[] Roots =
    [
        "/usr/share/fonts/truetype/dejavu", "/usr/share/fonts", "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".fonts"),
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "/Library/Fonts", "/System/Library/Fonts",
    ];

    /// <summary>Symbols beyond Latin-1 that the UI uses: dashes, quotes, bullets, arrows, stars, ticks.</summary>
    private const string Symbols = "–—‘’“”•…€™←↑→↓↺↻★☆✓✔✕✖♥♪⚡❤№∞×÷±";

    public static string? Find(IEnumerable<string> fileNames)
    {
        foreach (var name in fileNames)
            foreach (var root in Roots)
            {
                if (string.IsNullOrEmpty(root) || !Directory.Exists(root)) continue;
                var direct = Path.Combine(root, name);
                if (File.Exists(direct)) return direct;
                try
                {
                    var found = Directory.EnumerateFiles(root, name, SearchOption.AllDirectories).FirstOrDefault();
                    if (found != null) return found;
                }
                catch (UnauthorizedAccessException) { }
                catch (IOException) { }
            }
        return null;
    }

    /// <summary>Printable ASCII, Latin-1 and our symbols (LoadFontEx bakes ASCII only unless told).</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 160; c <= 255; c++) list.Add(c);
        foreach (var r in Symbols.EnumerateRunes()) list.Add(r.Value);
        return list.Distinct().ToArray();
    }
}
