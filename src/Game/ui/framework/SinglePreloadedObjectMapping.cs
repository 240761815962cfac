using System.Text.Json.Serialization;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.UI;

/// <summary>One screen key whose template is built together with the mapping asset.</summary>
public sealed class SinglePreloadedObjectMapping
{
    public UIScreens type;
    public GameObjectLink prefab = new();

    /// <summary>The template, built when the mapping is handed over.</summary>
    [JsonIgnore] public GameObject? Template;
}
