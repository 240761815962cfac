using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.UI.Builders;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// Readies the guns grid over the main menu's idle frames, so the first tap on the guns button opens it as fast
/// as a second one: the still pictures are drawn and kept the way the grid keeps its own (one new studio a
/// frame), then a cell and the screen are copied once out of sight, in frames of their own, so the code they
/// run is compiled before the tap. It waits while a popup is open and does nothing where frames are not drawn.
/// </summary>
public sealed class GunPicturesWarmUp : Behaviour
{
    /// <summary>Studios standing at once: one drawing its picture while the next one is set up.</summary>
    public const int InFlight = 2;

    private enum Step { Pictures, Cell, Screen, Done }

    private List<WeaponSkinInfoCustomizeAdapter>? _guns;
    private readonly List<SkinPreview> _previews = new();
    private GameObject? _holder;
    private int _next;
    private Step _step;

    public bool IsDone => _step == Step.Done;

    /// <summary>Guns whose pictures this warm-up drew.</summary>
    public int Drawn { get; private set; }

    protected override void Update()
    {
        if (IsDone || !FramesAreDrawn() || !MenuIsIdle()) return;
        _guns ??= CustomizeScreen.Guns();
        switch (_step)
        {
            case Step.Pictures:
                if (DrawPictures()) _step = Step.Cell;
                break;
            case Step.Cell:
                RehearseCell();
                _step = Step.Screen;
                break;
            case Step.Screen:
                Rehearse(Templates.Get(CustomizeTemplates.GunsPath));
                _step = Step.Done;
                // Nothing more to do in this lobby: off the frame's update list.
                Enabled = false;
                break;
        }
    }

    /// <summary>Starts the next studio when there is room; true once every picture is drawn.</summary>
    private bool DrawPictures()
    {
        for (var i = _previews.Count - 1; i >= 0; i--)
        {
            if (!_previews[i].Kept) continue;
            Drawn++;
            GameObject.Destroy(_previews[i].GameObject);
            _previews.RemoveAt(i);
        }
        if (_previews.Count >= InFlight) return false;
        while (_next < _guns!.Count)
        {
            var gun = _guns[_next++];
            // The selected gun turns in a studio of its own in the grid; closed cells show no model.
            if (CustomizeScreen.FirstState(gun) is CustomizeGridElementState.Selected or CustomizeGridElementState.Closed) continue;
            var go = new GameObject("Picture " + gun.GetName());
            go.Transform.SetParent(Holder(), false);
            var preview = go.AddComponent<SkinPreview>();
            preview.Show(gun);
            if (preview.Kept)
            {
                GameObject.Destroy(go);
                continue;
            }
            _previews.Add(preview);
            return false;
        }
        return _previews.Count == 0;
    }

    private void RehearseCell()
    {
        if (_guns!.Count == 0) return;
        var copy = Rehearse(Templates.Get(CustomizeTemplates.CellPath));
        if (copy?.GetComponent<CustomizeGridElement>() is not { } cell) return;
        var gun = _guns[0];
        cell.SkinInfo = gun;
        cell.SetState(CustomizeScreen.FirstState(gun));
        cell.UpdateSkinView();
    }

    /// <summary>A copy under a hidden parent, destroyed at the end of the frame: none of its behaviours runs.</summary>
    private GameObject? Rehearse(GameObject? template)
    {
        if (template is null) return null;
        var hidden = new GameObject("Rehearsal");
        hidden.SetActive(false);
        hidden.Transform.SetParent(Holder(), false);
        var copy = GameObject.Instantiate(template, hidden.Transform);
        GameObject.Destroy(hidden);
        return copy;
    }

    private Transform Holder()
    {
        _holder ??= new GameObject("GunsGridWarmUp");
        return _holder.Transform;
    }

    protected override void OnDestroy()
    {
        if (_holder is not null) GameObject.Destroy(_holder);
        _holder = null;
        _previews.Clear();
    }

    private static bool FramesAreDrawn() =>
        EngineHost.Current is { } host && (!host.Backend.IsHeadless || host.Options.CollectRenderWhenHeadless);

    /// <summary>The main menu is up and in sight, with no popup over it.</summary>
    private static bool MenuIsIdle()
    {
        // Under a scene change's fade the frames are the change's: the level's first ones must stay short.
        if (SceneLoader.IsActive) return false;
        if (ScreenManager.Instance is not { } manager || !manager.IsScreenShown(UIScreens.MainMenu)) return false;
        foreach (var screen in manager.ShownScreens.Values)
            if (screen is PopupScreen) return false;
        return true;
    }
}
