using System.Globalization;
using System.Text;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Config.Performance;

/// <summary>
/// The debug frame counter on a text label: once a second, the frame rate with one decimal, preceded
/// during play by the share (in whole percent) of the seconds that fell in each 10-fps band.
/// </summary>
public sealed class FpsCounterUi : Behaviour
{
    private const float _updateTextTimeout = 1.0f;

    private readonly int[] _samples = new int[6];
    private readonly StringBuilder _text = new();
    private int _countFrames;
    private float _updateTextTimer;
    private int _totalSamples;
    private Text? _label;

    public int TotalSamples => _totalSamples;

    protected override void Awake() => _label = GetComponent<Text>();

    protected override void Update()
    {
        if (_label == null) return;
        if (!GlobalSettings.FpsEnabled)
        {
            _label.Enabled = false;
            return;
        }
        _label.Enabled = true;
        _countFrames++;
        _updateTextTimer += Engine.Core.Time.UnscaledDeltaTime;
        if (_updateTextTimer <= _updateTextTimeout) return;

        float fps = _countFrames / _updateTextTimer;
        if (Data.LevelState.GameStarted)
        {
            _samples[(int)MathF.Floor(Math.Min(Math.Max(fps, 0f), 59.9f) * 0.1f)]++;
            _totalSamples++;
        }
        if (_totalSamples > 0)
            foreach (int count in _samples) _text.Append((count * 100 / _totalSamples).ToString(CultureInfo.InvariantCulture)).Append(' ');
        _text.Append(string.Format(CultureInfo.InvariantCulture, "{0:N1}", fps));
        _label.Value = _text.ToString();
        _text.Clear();
        _countFrames = 0;
        _updateTextTimer = 0f;
    }
}
