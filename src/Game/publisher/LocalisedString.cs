using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Publisher;

/// <summary>
/// Puts the translation of its key into the text labels of its object, once, when it starts: the plain
/// label and the rich-text label (a text with its rich-text switch on), whichever the object has.
/// </summary>
public sealed class LocalisedString : Behaviour
{
    private string _id = "";
    private Text? _text;
    private Text? _tmpText;

    /// <summary>The message key, set on the scene object or template.</summary>
    public string Id { get => _id; set => _id = value ?? ""; }

    /// <summary>The message of the key with no values, each backslash-n turned into a line break.</summary>
    public static string GetLocalisedString(string id) => VexaKit.getLocalizedString(id).Replace("\\n", "\n");

    public void Localise()
    {
        if (string.IsNullOrEmpty(_id)) return;
        string text = GetLocalisedString(_id);
        if (string.IsNullOrEmpty(text)) return;
        if (_text != null) _text.Value = text;
        if (_tmpText != null) _tmpText.Value = text;
    }

    protected override void Start()
    {
        var labels = new List<Text>();
        GameObject.GetComponents(labels);
        _text = labels.FirstOrDefault(t => !t.RichText);
        _tmpText = labels.FirstOrDefault(t => t.RichText);
        Localise();
    }
}
