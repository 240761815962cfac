using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The decline button of offers and reward screens, with a big and a small label; the chosen one is reapplied every frame.</summary>
public sealed class ButtonNoThanks : Behaviour
{
    public Text? _bigLabel, _smallLabel;
    public Button? _button;
    private bool _isSmall;

    public Button? Button => _button;

    public string Text
    {
        get => _bigLabel?.Value ?? "";
        set
        {
            if (_bigLabel is not null) _bigLabel.Value = value;
            if (_smallLabel is not null) _smallLabel.Value = value;
        }
    }

    public void SetSmall() => Apply(true);

    public void SetBig() => Apply(false);

    public void SetTextToNoThanks() => Text = UiNeighbours.Text("nothanks");

    protected override void Start()
    {
        if (_bigLabel is not null && _smallLabel is not null) _bigLabel.Value = _smallLabel.Value;
    }

    protected override void LateUpdate() => Apply(_isSmall);

    private void Apply(bool small)
    {
        _isSmall = small;
        _bigLabel?.GameObject.SetActive(!small);
        _smallLabel?.GameObject.SetActive(small);
    }
}
