namespace Chunkshot.Game.Config.Records;

/// <summary>Aim sensitivity by screen size ("aim_sensitivity_settings"); its user parses it on every use.</summary>
public sealed class AimSensitivitySettings
{
    public List<AimSensitivity> sensitivities = new();

    /// <summary>The current setting parsed; a text that does not parse gives the shipped one, or no entries.</summary>
    public static AimSensitivitySettings Parse() => Parse(RemoteConfigWrapper.AimSensitivitySettings);

    public static AimSensitivitySettings Parse(string json)
    {
        var settings = JsonSetting.Parse(json, JsonSetting.Shipped(RemoteKeys.AimSensitivitySettings), "AimSensitivitySettings",
            JsonSetting.Object<AimSensitivitySettings>, () => new AimSensitivitySettings());
        settings.sensitivities ??= new List<AimSensitivity>();
        return settings;
    }

    /// <summary>The first entry with min <= size < max, or none.</summary>
    public AimSensitivity? Find(float screenSize) =>
        sensitivities.FirstOrDefault(s => s != null && s.ScreenSizeMin <= screenSize && screenSize < s.ScreenSizeMax);

    public sealed class AimSensitivity
    {
        public float ScreenSizeMin;
        public float ScreenSizeMax;
        public float SensitivityMultiplier = 1f;
    }
}
