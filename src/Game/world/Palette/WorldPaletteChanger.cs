/*
 * Colours renderers in batches, through lists and a flag that live in the game context and are
 * shared by the changers. Awake files the renderer under its type and raises the flag; the first
 * Start to see it raised lowers it, runs Apply over the lists and empties them, so the other
 * Starts of that batch return early. This needs the Awake calls of a batch to run before its first
 * Start. A changer that wakes later raises the flag again and so begins a new batch.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.World;

/// <summary>
/// Puts the running world's shared materials on a chunk's renderers. Changers register as they are made;
/// the first of a batch to start applies the palette to the whole batch at once, then the lists empty.
/// </summary>
public partial class WorldPaletteChanger : Behaviour
{
    public PaletteType _paletteType;

    /// <summary>Raised on architecture changers with the palette's main texture each time it is applied.</summary>
    public event Action<TextureBase?>? PaletteChanged;

    private static WorldPaletteBatch Batch => GameContext.Current.State<WorldPaletteBatch>();
    private static bool IsNeedUpdate { get => Batch.IsNeedUpdate; set => Batch.IsNeedUpdate = value; }
    private static List<Renderer> Architecture => Batch.Architecture;
    private static List<Renderer> Glasses => Batch.Glasses;
    private static List<Renderer> Water => Batch.Water;
    private static List<WorldPaletteChanger> Objects => Batch.Objects;

    protected override void Awake()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer != null) ListOf(_paletteType).Add(renderer);
        // Glass and water changers stay out of this list, so Apply does not raise PaletteChanged
        // on them.
        if (_paletteType == PaletteType.Architecture) Objects.Add(this);
        IsNeedUpdate = true;
    }

    protected override void Start()
    {
        if (!IsNeedUpdate) return;
        // Lowered before the work, so a batch is attempted once even when Apply fails.
        IsNeedUpdate = false;
        try { Apply(); }
        catch (NullReferenceException e)
        {
            Log.Error(e.Message + " " + e.StackTrace);
            AppExceptionReporter.Report("WorldPaletteChanger", "NullRef",
                e.Message + " " + e.StackTrace + ";\nCurrent Level: " + Var.CurrentLevel + ";\n" + Label);
        }
        ClearLists();
    }

    public void UpdatePalette(TextureBase? texture) => PaletteChanged?.Invoke(texture);

    private void Apply()
    {
        var world = Data.LevelState.World;
        var palette = world?.ArchitecturePalette;
        var glass = world?.GlassMaterial;
        var water = world?.WaterMaterial;
        // All or nothing: with one of the three materials missing, no renderer is changed, and
        // Start still empties the lists afterwards.
        if (palette == null || glass == null || water == null)
        {
            AppExceptionReporter.Report("WorldPaletteChanger", "MaterialNotLoaded", "Current Level: " + Var.CurrentLevel + ";\n" + Label);
            return;
        }
        foreach (var r in Architecture) if (r != null) r.SharedMaterial = palette;
        foreach (var r in Glasses) if (r != null) r.SharedMaterial = glass;
        foreach (var r in Water) if (r != null) r.SharedMaterial = water;
        foreach (var changer in Objects) changer?.UpdatePalette(palette.MainTexture);
    }

    private string Label => "Object: " + Name;

    /// <summary>
    /// Glass and Water are matched by name; a value outside the enum, such as 3, lands in the
    /// architecture list.
    /// </summary>
    private static List<Renderer> ListOf(PaletteType type) => type switch
    {
        PaletteType.Glass => Glasses,
        PaletteType.Water => Water,
        _ => Architecture,
    };

    internal static void ClearLists()
    {
        Architecture.Clear();
        Glasses.Clear();
        Water.Clear();
        Objects.Clear();
    }
}
