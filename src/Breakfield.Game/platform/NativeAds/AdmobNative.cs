using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Services;
using Breakfield.Foundation;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Platform;

/// <summary>
/// The loader of one native slot. A failed load is not retried by itself; a hidden view asks for
/// a reload, which happens only once the last ad is more than <see cref="RELOAD_SECONDS"/> old.
/// </summary>
public sealed class AdmobNative
{
    /// <summary>Real seconds an ad is kept before a hidden view may replace it.</summary>
    public const float RELOAD_SECONDS = 300f;

    private NATIVE_STATE m_state = NATIVE_STATE.NONE;
    private INativeAdService? m_adLoader;
    private NativeAd? m_nativeAd;
    private NATIVE_TYPE m_type;
    private Action<NATIVE_TYPE>? m_actionLoaded;
    private float m_loadedTime;
    private string m_unitID = string.Empty;
    private bool m_isEnableLog;

    // The screen objects that show the ad, as registered for its impressions.
    private SceneObject? m_iconObject;
    private SceneObject? m_adChoiceObject;
    private SceneObject? m_headlineObject;
    private SceneObject? m_advertiserObject;
    private readonly List<SceneObject> m_imageObjects = new();

    public string UnitID => m_unitID;

    public float LoadedTime => m_loadedTime;

    public void Init(INativeAdService adLoader, string unitID, bool isEnableLog, NATIVE_TYPE type, Action<NATIVE_TYPE> actionLoaded)
    {
        m_adLoader = adLoader;
        m_unitID = unitID ?? string.Empty;
        m_isEnableLog = isEnableLog;
        m_type = type;
        m_actionLoaded = actionLoaded;
        m_adLoader.Loaded += OnLoaded;
        m_adLoader.LoadFailed += OnLoadFailed;
        if (isEnableLog) Log(string.Format("Native Init Type : {0}", type));
        LoadNative();
    }

    public void LoadNative()
    {
        if (m_state == NATIVE_STATE.LOADING || m_adLoader == null) return;
        m_state = NATIVE_STATE.LOADING;
        m_adLoader.Load(m_unitID);
    }

    // The SDK's events name the unit; slots sharing the test unit all take its answer.
    private void OnLoaded(NativeAd ad)
    {
        if (ad.UnitId != m_unitID || m_state != NATIVE_STATE.LOADING) return;
        if (m_isEnableLog)
        {
            Log(string.Format("Native OnNativeAdLoaded Type : {0}", m_type));
            Log(string.Format("Native OnCustomNativeAdLoaded Type : {0}", m_type));
        }
        CallbackLoaded(ad);
    }

    private void OnLoadFailed(string unitId, AdError error)
    {
        if (unitId != m_unitID || m_state != NATIVE_STATE.LOADING) return;
        if (m_isEnableLog) GameRuntime.Current?.Log.Error(string.Format("Native OnAdFailedToLoad Type : {0}, {1}", m_type, error.Code));
        CallbackLoadFail();
    }

    private void CallbackLoaded(NativeAd ad)
    {
        m_state = NATIVE_STATE.LOAD_SUCCESS;
        m_nativeAd = ad;
        m_loadedTime = Now;
        m_actionLoaded?.Invoke(m_type);
    }

    private void CallbackLoadFail() => m_state = NATIVE_STATE.LOAD_FAIL;

    /// <summary>Loads again only when more than <see cref="RELOAD_SECONDS"/> of real time have passed since the last load.</summary>
    public void ReloadNativeAD()
    {
        if (Now - m_loadedTime > RELOAD_SECONDS) LoadNative();
    }

    /// <summary>The loaded ad's parts; the slot counts as complete from now on.</summary>
    public AdmobNativeData GetNativeData()
    {
        if (m_nativeAd == null) return new AdmobNativeData(false);
        m_state = NATIVE_STATE.LOAD_COMPLETE;
        return new AdmobNativeData(GetIconTexture(), GetMainTexture(), GetADChioceTexture(), GetHeadline(), GetBodyline(), GetCallAction(), Now);
    }

    public void RegisterGameObjects(SceneObject? icon, IReadOnlyList<SceneObject>? images, SceneObject? adChoice, SceneObject? headline, SceneObject? body)
    {
        if (m_nativeAd == null) return;
        m_iconObject = icon;
        m_imageObjects.Clear();
        if (images != null) m_imageObjects.AddRange(images);
        m_adChoiceObject = adChoice;
        m_headlineObject = headline;
        m_advertiserObject = body;
    }

    public void Release()
    {
        m_nativeAd = null;
        m_iconObject = m_adChoiceObject = m_headlineObject = m_advertiserObject = null;
        m_imageObjects.Clear();
    }

    public NATIVE_STATE GetState() => m_state;

    public Sprite? GetIconTexture() => Picture(m_nativeAd?.IconPath);

    public Sprite? GetMainTexture() => Picture(m_nativeAd?.ImagePath);

    public Sprite? GetADChioceTexture() => Picture(m_nativeAd?.AdChoicesPath);

    public string GetHeadline() => m_nativeAd?.Headline ?? string.Empty;

    public string GetBodyline() => m_nativeAd?.Body ?? string.Empty;

    public string GetCallAction() => m_nativeAd?.CallToAction ?? string.Empty;

    private static Sprite? Picture(string? path) =>
        string.IsNullOrEmpty(path) ? null : GameRuntime.Current?.Resources.Assets<Sprite>().Load(path);

    private static float Now => (float)(GameRuntime.Current?.Time.RealtimeSinceStartup ?? 0.0);

    private static void Log(string line) => GameRuntime.Current?.Log.Info(line);
}
