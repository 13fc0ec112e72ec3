using Breakfield.Engine.Core;

namespace Breakfield.Platform;

public sealed partial class AdManager
{
    private AdmobManager? m_admobManager;

    /// <summary>Each slot's latest ad, copied so screens never touch the SDK.</summary>
    private readonly AdmobNativeData[] m_arrayNativeData = new AdmobNativeData[(int)NATIVE_TYPE.MAX];

    public AdmobManager? AdmobManager => m_admobManager;

    private void InitNative()
    {
        m_admobManager = new AdmobManager { m_actionNativeLoaded = CallBackNativeLoaded };
        m_admobManager.InitAdmob();
        for (int i = 0; i < m_arrayNativeData.Length; i++) m_arrayNativeData[i] = new AdmobNativeData(false);
    }

    /// <summary>A copy of the slot; <c>isEnable</c> stays false until the slot's first ad has loaded.</summary>
    public AdmobNativeData GetAdmobNativeData(NATIVE_TYPE type) =>
        type >= 0 && type < NATIVE_TYPE.MAX ? m_arrayNativeData[(int)type] : new AdmobNativeData(false);

    /// <summary>Registers the screen's objects with the slot's loaded ad, so its impressions and clicks count.</summary>
    public void SetNativeGameobject(SceneObject? icon, IReadOnlyList<SceneObject>? images, SceneObject? adChoice, SceneObject? headline,
        SceneObject? body, NATIVE_TYPE type) =>
        m_admobManager?.RegisterGameObjects(icon, images, adChoice, headline, body, type);

    /// <summary>The native view was hidden: the slot reloads once its ad is old enough.</summary>
    public void ReloadNative(NATIVE_TYPE type) => m_admobManager?.ReloadNativeAD(type);

    private void CallBackNativeLoaded(NATIVE_TYPE type) => AddCallbackEvent(() => SetNativeData(type));

    private void SetNativeData(NATIVE_TYPE type)
    {
        if (m_admobManager == null || type < 0 || type >= NATIVE_TYPE.MAX) return;
        m_arrayNativeData[(int)type] = m_admobManager.GetNativeData(type);
    }
}
