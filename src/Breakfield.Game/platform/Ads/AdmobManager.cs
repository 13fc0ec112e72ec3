/*
 * Connects the native-ad SDK to the loaders of the single slots. InitAdmob starts the SDK, whose
 * callback leads to InitNativeAD, where the settings' unit ids become one loader each. A loader
 * reports a new ad through CallbackNativeLoaded to m_actionNativeLoaded, and the owner then
 * fetches it with GetNativeData. The remaining methods find the slot's loader and pass the call
 * on.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Services;
using Breakfield.Foundation;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Platform;

/// <summary>Starts the native-ad SDK and keeps one <see cref="AdmobNative"/> loader per native slot.</summary>
public sealed class AdmobManager
{
    /// <summary>
    /// Empty until the SDK's callback has run; until then each slot lookup gives null.
    /// </summary>
    private AdmobNative[] m_natives = Array.Empty<AdmobNative>();

    /// <summary>Told which slot has a new ad.</summary>
    public Action<NATIVE_TYPE>? m_actionNativeLoaded;

    public int NativeCount => m_natives.Length;

    public void Init(Action<NATIVE_TYPE> actionNativeLoaded)
    {
        m_actionNativeLoaded = actionNativeLoaded;
        InitAdmob();
    }

    /// <summary>
    /// Set m_actionNativeLoaded before calling this, as Init does, or a load that finishes early is
    /// reported to nobody.
    /// </summary>
    public void InitAdmob()
    {
        var sdk = GameRuntime.Current?.GetSystem<INativeAdService>();
        if (sdk == null)
        {
            GameRuntime.LogError("[AdmobManager] No native-ad SDK: the game runs without native ads");
            return;
        }
        sdk.Initialize(CallbackInitAdmob);
    }

    private void CallbackInitAdmob() => InitNativeAD();

    /// <summary>One loader per entry of the settings list, entry i being slot i; every slot loads the test unit when test ads are on.</summary>
    public void InitNativeAD()
    {
        var sdk = GameRuntime.Current?.GetSystem<INativeAdService>();
        if (sdk == null) return;
        var settings = SDKSettings.Load();
        var ids = settings.GetAdmobNativeID;
        m_natives = new AdmobNative[ids.Count];
        for (int i = 0; i < ids.Count; i++)
        {
            string id = settings.GetIsTestAds ? settings.GetAdmobTestNativeID.GetID() : ids[i].GetID();
            m_natives[i] = new AdmobNative();
            // The index becomes the slot, so the order of the settings list must match
            // NATIVE_TYPE: entry 1 serves RESULT_FAIL.
            m_natives[i].Init(sdk, id, settings.GetIsEnableLog, (NATIVE_TYPE)i, CallbackNativeLoaded);
        }
    }

    private void CallbackNativeLoaded(NATIVE_TYPE type) => m_actionNativeLoaded?.Invoke(type);

    /// <summary>
    /// Returns null for a slot outside the list, which turns commands into no-ops and queries into
    /// defaults: an empty id, NONE, or data built with false.
    /// </summary>
    private AdmobNative? Native(NATIVE_TYPE type) => (int)type >= 0 && (int)type < m_natives.Length ? m_natives[(int)type] : null;

    public string GetUnitID(NATIVE_TYPE type) => Native(type)?.UnitID ?? string.Empty;

    public void LoadNative(NATIVE_TYPE type) => Native(type)?.LoadNative();

    public void ReloadNativeAD(NATIVE_TYPE type) => Native(type)?.ReloadNativeAD();

    public AdmobNativeData GetNativeData(NATIVE_TYPE type) => Native(type)?.GetNativeData() ?? new AdmobNativeData(false);

    public NATIVE_STATE GetNativeState(NATIVE_TYPE type) => Native(type)?.GetState() ?? NATIVE_STATE.NONE;

    public void RegisterGameObjects(SceneObject? icon, IReadOnlyList<SceneObject>? images, SceneObject? adChoice, SceneObject? headline,
        SceneObject? body, NATIVE_TYPE type) =>
        Native(type)?.RegisterGameObjects(icon, images, adChoice, headline, body);
}
