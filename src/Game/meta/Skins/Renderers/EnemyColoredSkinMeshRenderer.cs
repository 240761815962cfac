using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A cover enemy dressed in one colour's parts ("Characters/Parts/Colored cover {colour} head", body, legs).
/// Its ordinary death always fades, each part's own block.
/// </summary>
public class EnemyColoredSkinMeshRenderer : EnemyPartsSkinMeshRenderer
{
    public const string PartPrefix = "Characters/Parts/Colored cover ";

    protected string _color = "";

    public string ColorName => _color;

    public virtual string GetColor() => Data.PlayerPrefs.EnemyCustomSkinAdditionalInfo;

    protected override void BuildParts()
    {
        _color = GetColor();
        _headObject = SetSkin(Load("head"), out _headRenderer);
        _bodyObject = SetSkin(Load("body"), out _bodyRenderer);
        _legsObject = SetSkin(Load("legs"), out _legsRenderer);
    }

    // The parts dissolve with the placeholder, as other part-built enemies do: a custom death must not leave the body standing.
    protected override bool FadesOnDeath => true;

    public override void ColorUpdate(float value)
    {
        foreach (var part in Parts()) WritePlaneColor(part, value);
    }

    private GameObject? Load(string part) => ResourceLoader.Load<GameObject>(PartPrefix + _color + " " + part);
}
