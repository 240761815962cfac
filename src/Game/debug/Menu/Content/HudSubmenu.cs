using System.Text;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Page "HUD": the on-screen debug switches and the names of the chunks in the scene.</summary>
public static class HudSubmenu
{
    public const string Title = "HUD";

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    public static void GenerateContent(DDMContext context)
    {
        DDMCheckbox.Create(context, "FPS on/off", GlobalSettings.FpsEnabled, v => GlobalSettings.FpsEnabled = v);
        DDMCheckbox.Create(context, "Banner on/off", GlobalSettings.BannerEnabled, v => GlobalSettings.BannerEnabled = v);
        DDMCheckbox.Create(context, "Chunk name on/off", GlobalSettings.ChunkNameEnabled, v => GlobalSettings.ChunkNameEnabled = v);
        DDMCheckbox.Create(context, "Infinity shields", GlobalSettings.InfiniteShields, v => GlobalSettings.InfiniteShields = v);
        DDMCheckbox.Create(context, "Shield always", GlobalSettings.ShieldAlways, v => GlobalSettings.ShieldAlways = v);
        DDMLabel.Create(context, ChunkNames());
    }

    /// <summary>"Chunks: " and the name of every active chunk of the scene, each followed by a line break.</summary>
    public static string ChunkNames()
    {
        var chunks = new List<PatternController>();
        GameObject.FindActive(chunks);
        var text = new StringBuilder("Chunks: ");
        foreach (var chunk in chunks) text.Append(chunk.GameObject.Name).Append('\n');
        return text.ToString();
    }
}
