using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>
/// Keeps a helicopter's model in step with the chosen helicopter skin: on creation and on every skin change it
/// replaces the model under <see cref="_modelParent"/>; on a live event's level the event's helicopter is shown.
/// </summary>
public sealed class HelicopterSkinChanger : Behaviour
{
    public Transform? _modelParent;
    private bool _listening;

    /// <summary>The model shown now, if any.</summary>
    public GameObject? Model { get; private set; }

    /// <summary>The helicopter skin the model wears.</summary>
    public int ShownSkinId { get; private set; } = -1;

    protected override void Awake()
    {
        UpdateHelicopterSkin();
        GlobalEventDispatcher.Instance.AddListener<HelicopterSkinChangedEvent>(OnSkinChanged);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (_listening) GlobalEventDispatcher.Instance.RemoveListener<HelicopterSkinChangedEvent>(OnSkinChanged);
        _listening = false;
    }

    public void OnSkinChanged(HelicopterSkinChangedEvent e) => UpdateHelicopterSkin();

    public void UpdateHelicopterSkin()
    {
        var parent = _modelParent ?? Transform;
        parent.RemoveChildren();
        Model = null;
        int id = EventUtils.OverrideHelicopterSkin(Var.HelicopterSkinInfoId);
        var record = GlobalSettings.GetHelicopterSkinInfo(id);
        if (record?.HelicopterPrefab is not { } template) return;
        var model = GameObject.Instantiate(template, parent);
        model.Transform.LocalPosition = Vector3.Zero;
        HelicopterModelTemplate.Paint(model, record.Id);
        Model = model;
        ShownSkinId = record.Id;
    }
}
