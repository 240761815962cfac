using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>
/// The menu figure dressed in the player's selected outfit, made once and kept as a template while the
/// outfit stays the same: every outfit preview copies it and changes only its own part, instead of
/// dressing a figure part by part per cell.
/// </summary>
public sealed class DressedPreviewFigure
{
    private GameObject? _template;
    private GameObject? _source;
    private string? _outfit;

    public static DressedPreviewFigure Current => GameContext.Current.State<DressedPreviewFigure>();

    /// <summary>The figure in the selected outfit (its name tells the outfit), or none without a menu figure.</summary>
    public GameObject? For(GameObject? uiPrefab)
    {
        if (uiPrefab == null) return null;
        var parts = new[] { GlobalSettings.GetCurrentHeadSkinInfo(), GlobalSettings.GetCurrentBodySkinInfo(), GlobalSettings.GetCurrentLegsSkinInfo() };
        string outfit = string.Join("-", parts.Select(p => p?.Id.ToString() ?? "none"));
        if (_template.IsAlive() && _outfit == outfit && ReferenceEquals(_source, uiPrefab)) return _template;
        _source = uiPrefab;
        _outfit = outfit;
        _template = Templates.BuildDetached(() =>
        {
            var figure = GameObject.Instantiate(uiPrefab);
            figure.Name = uiPrefab.Name + " " + outfit;
            if (figure.GetComponent<CharacterSkinDummy>() is { } dummy)
                foreach (var part in parts)
                    if (part != null) dummy.Init(part, withMask: true);
            return figure;
        });
        return _template;
    }
}
