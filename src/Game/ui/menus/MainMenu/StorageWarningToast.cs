using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// A small banner over the menu, once per run, when progress cannot be saved or was found damaged (see <see cref="StorageWarning"/>):
/// readable for a few seconds, then it fades; it never takes a tap.
/// </summary>
public sealed class StorageWarningToast : Behaviour
{
    public const string ObjectName = "StorageWarningToast";
    public const float ShownSeconds = 6f;
    public const float FadeSeconds = 0.5f;

    private CanvasGroup? _group;
    private float _age;

    /// <summary>Puts the banner on <paramref name="parent"/> if there is a warning not yet shown this run.</summary>
    public static StorageWarningToast? ShowIfPending(Transform parent)
    {
        if (StorageWarning.TakeUnshown() == null) return null;
        var face = UiKit.Panel(parent, ObjectName, new Vector2(940f, 200f), UiPalette.Red, 40f);
        var holder = face.Transform.Parent!;
        UiKit.Place(UiRect.Of(holder.GameObject), UiKit.Centre, new Vector2(0f, 160f));
        var headline = UiKit.Label(face.Transform, "Headline", StorageWarning.Headline, new Vector2(880f, 80f), 50f);
        headline.Bold = true;
        UiKit.Place(headline, UiKit.Top, new Vector2(0f, -22f));
        var detail = UiKit.Label(face.Transform, "Detail", StorageWarning.Detail, new Vector2(880f, 60f), 36f);
        UiKit.Place(detail, UiKit.Bottom, new Vector2(0f, 26f));
        UiKit.NoTaps(holder.GameObject);
        var toast = holder.GameObject.AddComponent<StorageWarningToast>();
        toast._group = holder.GameObject.AddComponent<CanvasGroup>();
        toast._group.BlocksRaycasts = false;
        return toast;
    }

    protected override void Update()
    {
        _age += Time.UnscaledDeltaTime;
        if (_group != null) _group.Alpha = 1f - Math.Clamp((_age - ShownSeconds) / FadeSeconds, 0f, 1f);
        if (_age >= ShownSeconds + FadeSeconds) GameObject.Destroy(GameObject);
    }
}
