using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Context;
using EngineSceneManager = Chunkshot.Engine.Scenes.SceneManager;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Core.SceneLoading;

/// <summary>
/// Every scene change after start-up: covers the screen with a fade, replaces every open scene with the
/// named one, calls the caller back once its objects exist, skips a frame and uncovers the screen. The
/// overlay survives the change it makes and then destroys itself. The fade runs in unscaled time.
/// </summary>
public sealed partial class SceneLoader : Behaviour
{
    public const string TemplatePath = "Prefabs/SceneLoader";
    public const float MaxFadeStep = 0.035f;
    public static readonly Color FadeColor = new(0.05f, 0.05f, 0.05f, 0f);

    private static SceneLoaderState S => GameContext.Current.State<SceneLoaderState>();

    private Image? _fadeImage;
    private bool _isStarted;
    private bool _isLoadingScene;
    private bool _isExitFromScene;
    private bool _skipFrame;
    private string _sceneName = "";
    private float _fadeTime;
    private float _transitionTime;
    private Color _currentColor;
    private float _startLoadingTime;
    private Action? _onLoadedCallback;
    private bool _countedActive;
    private ScreenCurtain? _curtain;
    private bool _loadedUnderCurtain;
    private Func<string?>? _chooseScene;

    /// <summary>True from <see cref="Load"/> until the fade-out of every started load has ended.</summary>
    public static bool IsActive => S.ActiveLoads > 0;

    /// <summary>The current fade alpha (0 clear, 1 covered).</summary>
    public float Alpha => _currentColor.A;

    public static void Load(string sceneName, float fadeTime, Action? onLoadedCallback) =>
        Begin(sceneName, fadeTime, onLoadedCallback);

    /// <summary>
    /// As <see cref="Load"/>, but the scene is replaced from the next frame on under <paramref name="curtain"/>, a still
    /// picture of the old screen: the fade darkens the picture while the new scene is built (one slice a frame, for a
    /// scene registered in slices) and runs its first frames, and the curtain goes when the fade has covered it. The
    /// fade's timing, colour and callback are those of a load.
    /// </summary>
    public static void LoadUnderCurtain(string sceneName, float fadeTime, Action? onLoadedCallback, ScreenCurtain curtain)
    {
        var loader = Begin(sceneName, fadeTime, onLoadedCallback);
        if (loader == null)
        {
            curtain.Remove();
            return;
        }
        loader._curtain = curtain;
        loader.LoadInSlices();
    }

    /// <summary>
    /// As <see cref="LoadUnderCurtain(string, float, Action?, ScreenCurtain)"/>, with the scene chosen from the next
    /// frame on, under the fade: <paramref name="chooseScene"/> is asked once a frame until it gives a name (null: ask
    /// again), so the work of choosing is spread over frames of its own instead of the frame that asked.
    /// </summary>
    public static void LoadUnderCurtain(Func<string?> chooseScene, float fadeTime, Action? onLoadedCallback, ScreenCurtain curtain)
    {
        var loader = Begin(null, fadeTime, onLoadedCallback);
        if (loader == null)
        {
            curtain.Remove();
            return;
        }
        loader._curtain = curtain;
        loader._chooseScene = chooseScene;
    }

    // The scene is built one slice a frame, so its build frames stay about as long as a step of the fade.
    private void LoadInSlices()
    {
        EngineSceneManager.SceneLoaded += OnSceneLoaded;
        EngineSceneManager.LoadSceneInSlices(_sceneName, LoadSceneMode.Single);
    }

    private void ChooseScene(Func<string?> chooseScene)
    {
        string? sceneName;
        try { sceneName = chooseScene(); }
        catch (Exception e)
        {
            Log.Exception(e, "SceneLoader: choosing the scene failed");
            sceneName = "";
        }
        if (sceneName == null) return;
        _chooseScene = null;
        _sceneName = sceneName;
        if (IsKnown(_sceneName))
        {
            LoadInSlices();
            return;
        }
        // Nothing would uncover the screen: the change is given up and the old scene stays.
        _curtain?.Remove();
        _curtain = null;
        GameObject.Destroy(GameObject);
        EndActive();
    }

    private static bool IsKnown(string sceneName)
    {
        if (EngineSceneManager.IsRegistered(sceneName)) return true;
        Log.Error($"SceneLoader: scene '{sceneName}' does not exist");
        return false;
    }

    private static SceneLoader? Begin(string? sceneName, float fadeTime, Action? onLoadedCallback)
    {
        // An unknown scene would leave the screen covered for good.
        if (sceneName != null && !IsKnown(sceneName)) return null;
        RegisterTemplate();
        var loader = Templates.Instantiate(TemplatePath)?.GetComponent<SceneLoader>();
        if (loader == null) return null;
        loader.StartFade(sceneName, fadeTime, onLoadedCallback);
        loader._countedActive = true;
        S.ActiveLoads++;
        return loader;
    }

    private void StartFade(string? sceneName, float fadeTime, Action? onLoadedCallback)
    {
        _isStarted = true;
        _isExitFromScene = true;
        _startLoadingTime = EngineTime.RealtimeSinceStartup;
        _sceneName = sceneName ?? "";
        _fadeTime = fadeTime;
        _transitionTime = 0f;
        _currentColor = FadeColor;
        ApplyColor();
        _onLoadedCallback = onLoadedCallback;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void Update()
    {
        if (!_isStarted || _isLoadingScene) return;
        if (_chooseScene is { } chooseScene)
        {
            ChooseScene(chooseScene);
            if (_curtain == null) return;
        }
        if (_skipFrame)
        {
            _skipFrame = false;
            return;
        }
        _transitionTime += Math.Min(EngineTime.UnscaledDeltaTime, MaxFadeStep);
        float t = _fadeTime <= 0f ? 1f : Math.Clamp(_transitionTime / _fadeTime, 0f, 1f);
        _currentColor = _currentColor with { A = _isExitFromScene ? t : 1f - t };
        ApplyColor();
        if (_transitionTime < _fadeTime) return;
        if (_isExitFromScene && _curtain != null)
        {
            _curtain.Remove();
            _curtain = null;
            // The scene normally loaded long before the cover was complete; otherwise the fade waits for it, covered.
            if (_loadedUnderCurtain) BeginUncovering();
            else _isLoadingScene = true;
        }
        else if (_isExitFromScene)
        {
            _isLoadingScene = true;
            EngineSceneManager.SceneLoaded += OnSceneLoaded;
            EngineSceneManager.LoadScene(_sceneName, LoadSceneMode.Single);
        }
        else
        {
            Log.Info("Scene loading time: " + (EngineTime.RealtimeSinceStartup - _startLoadingTime));
            GameObject.Destroy(GameObject);
            EndActive();
        }
    }

    protected override void OnDestroy()
    {
        if (_isLoadingScene || (_curtain != null && !_loadedUnderCurtain)) EngineSceneManager.SceneLoaded -= OnSceneLoaded;
        _curtain?.Remove();
        EndActive();
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        EngineSceneManager.SceneLoaded -= OnSceneLoaded;
        if (_curtain != null)
        {
            // Loaded under the curtain: the cover goes on darkening the old picture.
            _loadedUnderCurtain = true;
            return;
        }
        BeginUncovering();
    }

    private void BeginUncovering()
    {
        _isLoadingScene = false;
        _isExitFromScene = false;
        _skipFrame = true;
        _transitionTime = 0f;
        var callback = _onLoadedCallback;
        _onLoadedCallback = null;
        callback?.Invoke();
    }

    private void EndActive()
    {
        if (!_countedActive) return;
        _countedActive = false;
        // Never below zero: a count reset while a loader still lived must not hide the next load.
        if (S.ActiveLoads > 0) S.ActiveLoads--;
    }

    private void ApplyColor()
    {
        if (_fadeImage != null) _fadeImage.Color = _currentColor;
    }
}
