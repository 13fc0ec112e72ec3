using System.Numerics;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

public sealed partial class UIManager
{
    /// <summary>The open popups, bottom first; the last is the top popup.</summary>
    internal readonly List<PopupData> m_listOpenPopup = new();

    /// <summary>Every popup ever loaded, in load order; never shrinks.</summary>
    internal readonly List<PopupData> m_listCachedPopup = new();

    /// <summary>
    /// Opens the popup of class T, loading it from the template named after the class on its first
    /// opening, and puts it on top with the dimmer it asks for. Null when it cannot be loaded.
    /// </summary>
    public T? OpenPopup<T>(float backAlpha, bool isBackRaycastTarget, bool isBackSort) where T : PopupBase
    {
        Defocus();
        var data = FindCachedPopup(typeof(T));
        if (data.isEnable)
        {
            data = new PopupData(data.popupBase!, backAlpha, isBackRaycastTarget);
        }
        else
        {
            var loaded = LoadPopup(typeof(T));
            if (loaded == null)
            {
                Runtime.Log.Error("Open Popup Fail");
                // What lost the focus to this popup gets it back.
                Focus();
                return null;
            }
            data = new PopupData(loaded, backAlpha, isBackRaycastTarget);
            m_listCachedPopup.Add(data);
        }
        ShowPopup(data);
        if (isBackSort) PlacePopupBack();
        return data.popupBase as T;
    }

    /// <summary>
    /// Loads the popup of class T into the cache, closed, if it is not there yet, so its first
    /// opening builds nothing (a scene calls this while it loads, for the popups it will open);
    /// returns it, or null when it cannot be loaded.
    /// </summary>
    public T? PreparePopup<T>() where T : PopupBase
    {
        var cached = FindCachedPopup(typeof(T));
        if (cached.isEnable) return cached.popupBase as T;
        var loaded = LoadPopup(typeof(T));
        if (loaded == null) return null;
        // Filed as a closed popup: inactive, in front of the dimmer.
        loaded.Transform.SetAsFirstSibling();
        m_listCachedPopup.Add(new PopupData(loaded, 0f, false));
        return loaded as T;
    }

    /// <summary>Hides a popup at once (animated popups come here at the end of their close animation).</summary>
    public void ClosePopup(PopupBase popup)
    {
        Defocus();
        popup.Object.SetActive(false);
        popup.Transform.SetAsFirstSibling();
        int at = IndexOfOpenPopup(popup);
        if (at < 0) Runtime.Log.Error(string.Format("Remove Popup Fail(Not In OpenPopupList) : {0}", popup.GetType().Name));
        else m_listOpenPopup.RemoveAt(at);
        Focus();
        PlacePopupBack();
    }

    /// <summary>Hides the open popup of class T at once; "No Popup" when none is open.</summary>
    public void ClosePopup<T>() where T : PopupBase
    {
        var popup = GetOpenPopup<T>();
        if (popup == null)
        {
            Runtime.Log.Error("No Popup");
            return;
        }
        ClosePopup(popup);
    }

    /// <summary>The lowest open popup whose class is exactly T.</summary>
    public T? GetOpenPopup<T>() where T : PopupBase
    {
        for (int i = 0; i < m_listOpenPopup.Count; i++)
        {
            var popup = m_listOpenPopup[i].popupBase!;
            if (popup.GetType() == typeof(T)) return (T)popup;
        }
        return null;
    }

    public PopupBase? GetCurrentOpenPopup() => m_listOpenPopup.Count > 0 ? m_listOpenPopup[^1].popupBase : null;

    private PopupData FindCachedPopup(Type type)
    {
        for (int i = 0; i < m_listCachedPopup.Count; i++)
        {
            if (m_listCachedPopup[i].popupBase!.GetType() == type) return m_listCachedPopup[i];
        }
        return new PopupData(false);
    }

    private PopupBase? LoadPopup(Type type)
    {
        string name = type.Name;
        if (!Runtime.Resources.HasTemplate(name))
        {
            Runtime.Log.Error("No Resources = " + name);
            return null;
        }
        var obj = Runtime.Resources.Instantiate(name)!;
        var popup = obj.GetComponent<PopupBase>();
        // Found by its exact class later, so a template carrying another class would load again each time.
        if (popup == null || popup.GetType() != type)
        {
            Runtime.Log.Error($"[UIManager] The template {name} carries no {name} at its root");
            obj.Destroy();
            return null;
        }
        obj.Transform.SetParent(m_transRootPopup, true);
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Transform.LocalScale = Vector3.One;
        obj.GetComponent<RectTransform>()?.Stretch();
        return popup;
    }

    private void ShowPopup(PopupData data)
    {
        var popup = data.popupBase!;
        // Asked to open while its close animation plays, a popup starts over as after a finished
        // close; otherwise the end of that animation would close it again.
        if (popup is PopupBaseAnimation { popupState: PopupBaseAnimation.POPUP_ANIMATION_STATE.CLOSE_PLAYING_ANIMATION }
            && popup.Object.ActiveSelf)
        {
            popup.Object.SetActive(false);
        }
        popup.Object.SetActive(true);
        popup.Transform.SetAsLastSibling();
        int at = IndexOfOpenPopup(popup);
        if (at >= 0) m_listOpenPopup.RemoveAt(at);
        m_listOpenPopup.Add(data);
    }

    /// <summary>
    /// The dimmer lies directly under the top popup with its darkness and touch blocking: opened
    /// popups go to the end of the popup root and closed ones to the front, so with the dimmer the
    /// root holds one child more than the cache, and index (cached − 1) is just below the last.
    /// </summary>
    private void PlacePopupBack()
    {
        if (m_listOpenPopup.Count == 0)
        {
            m_popupBack.SetActivePopupBack(false);
            return;
        }
        var top = m_listOpenPopup[^1];
        m_popupBack.SetActivePopupBack(true);
        m_popupBack.SetTransparent(top.backAlpha);
        m_popupBack.SetRaycastTarget(top.isBackRaycastTarget);
        m_popupBack.Transform.SetSiblingIndex(m_listCachedPopup.Count - 1);
    }

    private int IndexOfOpenPopup(PopupBase popup)
    {
        for (int i = 0; i < m_listOpenPopup.Count; i++)
        {
            if (m_listOpenPopup[i].popupBase == popup) return i;
        }
        return -1;
    }
}
