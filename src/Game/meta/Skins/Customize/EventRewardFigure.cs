/*
 * Gives a preview the reward dummy as its model and a callback that dresses it. The template is
 * handed out as it is; Dress travels in the parameters and runs when SetParams is called on the
 * placed model.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using SkinInfo = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>
/// The live event's reward figure: the reward dummy wearing every outfit part the event gives, facing the viewer.
/// </summary>
public sealed class EventRewardFigure(GameObject? dummyTemplate, IReadOnlyList<SkinInfo> skins) : IPreviewSubject
{
    public IReadOnlyList<SkinInfo> Skins => skins;

    public string GetName() => "Event reward " + string.Join("-", skins.Select(s => s.Id));

    public SkinInfoType GetSkinInfoType() => SkinInfoType.Character;

    public GameObject? Get3DObject() => dummyTemplate;

    /// <summary>
    /// Looking along -Z turns the figure half round. No masking action is passed, since Dress
    /// already asks for masked parts.
    /// </summary>
    public SkinInfo3dUiParams Get3dUiParams() =>
        new(Vector3.Zero, Rotations.LookRotation(-Vector3.UnitZ, Vector3.UnitY), Vector3.One, Dress);

    public void ProcessInstantiatedObject(GameObject model) { }

    private void Dress(Transform figure)
    {
        // A model without the dummy component stays undressed.
        if (figure.GameObject.GetComponent<CharacterSkinDummy>() is not { } dummy) return;
        foreach (var skin in skins) dummy.Init(skin, withMask: true);
    }
}
