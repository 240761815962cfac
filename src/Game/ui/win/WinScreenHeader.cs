/*
 * Chooses which title variant the win screen shows and writes the level text into it. Init calls
 * SetupHeader, which goes through Pick to switch the variant objects and store the chosen one in
 * _currentHeader. Init then looks for the label inside that object, so the choice has to come
 * first.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The win screen's title block: one variant per kind of level, with the level's number under it.</summary>
public sealed class WinScreenHeader : Behaviour
{
    public GameObject? _headerOld, _headerNormal, _headerBoss, _headerBossMode, _headerSpecial, _headerSpecialSpecial, _headerSpecialEvent;
    public Image? _headerSpecialEventImage, _headerSpecialEventIconLeft, _headerSpecialEventIconRight, _headerBossModeIcon;
    private GameObject? _currentHeader;

    public GameObject? CurrentHeader => _currentHeader;

    public void Init(int levelNum, LevelType levelType, BonusLevel? bonus, bool isEvent)
    {
        // A missing bonus, or one whose levelStarted is false, counts as no bonus.
        SetupHeader(levelType, bonus is { levelStarted: true }, isEvent);
        if (_currentHeader?.Transform.Find("TextLevel")?.GameObject.GetComponent<Text>() is { } label)
        {
            // An event level shows its own wave and level and ignores levelNum; otherwise an
            // active boss event hides the label.
            if (isEvent)
            {
                var (wave, level) = Screens.WinScreenNeighbours.PreviousEventLevel();
                label.Value = UiNeighbours.Text("event_level_name", wave, level);
            }
            else if (BossEventConfigWrapper.IsEventActive) label.GameObject.SetActive(false);
            else label.Value = UiNeighbours.Text("levelbar_level", levelNum);
        }
        // The header's own animation brings it into view.
        Transform.LocalScale = Vector3.Zero;
    }

    public void SetupHeader(LevelType levelType, bool isBonus, bool isEvent)
    {
        _headerOld?.SetActive(false);
        // The order sets the priority: a Boss level played as a bonus gets the special header with
        // _headerSpecialSpecial, not the boss one.
        if (isEvent) Pick(_headerSpecial, [_headerSpecial, _headerSpecialEvent]);
        else if (isBonus) Pick(_headerSpecial, [_headerSpecial, _headerSpecialSpecial]);
        else if (levelType is LevelType.BossMode or LevelType.DestroyBossMode) Pick(_headerBossMode, [_headerBossMode]);
        else if (levelType == LevelType.Boss) Pick(_headerBoss, [_headerBoss]);
        else Pick(_headerNormal, [_headerNormal]);
    }

    private void Pick(GameObject? current, GameObject?[] shown)
    {
        // Goes through the whole set, so a variant left on by an earlier call is switched off.
        foreach (var h in new[] { _headerNormal, _headerBoss, _headerBossMode, _headerSpecial, _headerSpecialSpecial, _headerSpecialEvent })
            h?.SetActive(shown.Contains(h));
        _currentHeader = current;
    }
}
