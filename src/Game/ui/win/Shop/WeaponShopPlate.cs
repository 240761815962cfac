using Chunkshot.Engine.Scene;
using SkinInfo = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>One layout of the weapon shop: two slots, one slot, or none (coming soon); it keeps what was bought on it.</summary>
public sealed class WeaponShopPlate : Behaviour
{
    public List<WeaponShopSlot> _slots = new();
    private readonly List<SkinInfo> _weaponsObtained = new();

    public event Action? WeaponObtained;

    public List<SkinInfo> WeaponsObtained => _weaponsObtained;

    public void Init(List<SkinInfo> records)
    {
        for (int i = 0; i < _slots.Count && i < records.Count; i++)
        {
            _slots[i].Init(records[i]);
            _slots[i].OnSkinBought += OnWeaponObtained;
        }
    }

    public void DeInit()
    {
        foreach (var slot in _slots)
        {
            slot.OnSkinBought -= OnWeaponObtained;
            slot.DeInit();
        }
    }

    private void OnWeaponObtained(SkinInfo? record)
    {
        if (record is null) return;
        _weaponsObtained.Add(record);
        WeaponObtained?.Invoke();
    }
}
