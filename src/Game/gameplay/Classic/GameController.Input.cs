/*
 * Stores the answer of each touch in _isNeedShoot and _shootPoint, which LateUpdate reads after
 * the frame's updates; a later touch event in the same frame overwrites both.
 */
using System.Numerics;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Gameplay.Classic;

// Touches become a pending shot; the bot's requests shoot at once.
public sealed partial class GameController
{
    public void OnShootClick(Vector3 position)
    {
        LogAnalytics.LogTap();
        // A click that the patterns logic takes ends here and leaves the pending shot as it was.
        if (_patternsUpdateLogic != null && _patternsUpdateLogic.HandleClick(GetFirstActivePatternIndex())) return;
        if (_shootTouchHandler == null) return;
        // The handler still runs during the win beat, but its shot is dropped.
        _isNeedShoot = _shootTouchHandler.ShootClick(position, out _shootPoint) && !_winSequenceStarted;
    }

    public void OnShootHold(Vector3 position)
    {
        if (_shootTouchHandler == null) return;
        _isNeedShoot = _shootTouchHandler.ShootHold(position, out _shootPoint) && !_winSequenceStarted;
    }

    public void OnShootEnd(Vector3 position) => _shootTouchHandler?.ShootEnd(position);

    public void OnShotStarted() => LogAnalytics.ShotPerformed();

    public void OnShootRequest(ShootRequestEvent obj)
    {
        if (_shootLogic != null && Shooter != null) _shootLogic.BotShoot(obj.HitInfo, Shooter);
    }
}
