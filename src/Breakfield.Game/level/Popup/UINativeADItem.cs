using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using NATIVE_TYPE = Breakfield.Platform.AdManager.NATIVE_TYPE;

namespace Breakfield.Level;

/// <summary>
/// The native advertisement on a result popup: icon, headline, body, main picture and the call to
/// action, filled from the ad facade's copy of its slot. Its touch areas are live only while an ad
/// shows, the popup is on top and the popup's sequence has ended.
/// </summary>
public sealed class UINativeADItem : Component
{
    public const float MAIN_IMAGE_HEIGHT = 240f;

    public SceneObject m_objNative = null!;
    public SceneObject m_objNoNative = null!;
    public UIImage m_imgNativeADChoice = null!;
    public UIImage m_imgNativeIcon = null!;
    public UIImage m_imgNativeMainImage = null!;
    public RectTransform m_rectNativeImage = null!;
    public RectTransform m_rectNativeHeadline = null!;
    public RectTransform m_rectNativeBody = null!;
    public UIText m_textNativeHeadline = null!;
    public UIText m_textNativeBody = null!;
    public UIText m_textAction = null!;
    // The ad's touch areas.
    public UIGraphic m_colIcon = null!;
    public UIGraphic m_colAdChoice = null!;
    public UIGraphic m_colHeadline = null!;
    public UIGraphic m_colBody = null!;
    public UIGraphic m_colMainImage = null!;

    public AdmobNativeData m_nativeData;
    public NATIVE_TYPE m_nativeType;
    public bool m_isForceEnableCollider = true;
    public bool m_isEnableNativeAds;

    private readonly List<SceneObject> m_listImages = new(1);

    public void SetData(bool isShowAD, NATIVE_TYPE nativeType)
    {
        m_nativeType = nativeType;
        var data = AdManager.Instance.GetAdmobNativeData(nativeType);
        m_isEnableNativeAds = isShowAD && data.isEnable;
        m_objNative.SetActive(m_isEnableNativeAds);
        m_objNoNative.SetActive(!m_isEnableNativeAds);
        SetCollider();
        // A new ad was loaded since the last fill.
        if (m_isEnableNativeAds && (!m_nativeData.isEnable || data.getTime != m_nativeData.getTime))
        {
            m_nativeData = data;
            SetNativeAD();
        }
    }

    private void SetNativeAD()
    {
        var data = m_nativeData;
        SetIcon(data.textureIcon != null);
        m_imgNativeADChoice.Sprite = data.textureADChoice;
        m_imgNativeIcon.Sprite = data.textureIcon;
        m_imgNativeMainImage.Sprite = data.textureMain;
        var size = data.textureMain?.PixelSize ?? new Vector2(MAIN_IMAGE_HEIGHT, MAIN_IMAGE_HEIGHT);
        float width = size.Y > 0f ? MAIN_IMAGE_HEIGHT * size.X / size.Y : MAIN_IMAGE_HEIGHT;
        m_rectNativeImage.SizeDelta = new Vector2(width, MAIN_IMAGE_HEIGHT);
        m_textNativeHeadline.Text = data.strHeadline;
        m_textNativeBody.Text = data.strBody;
        m_textAction.Text = data.strAction;
        m_listImages.Clear();
        m_listImages.Add(m_imgNativeMainImage.Object);
        AdManager.Instance.SetNativeGameobject(m_imgNativeIcon.Object, m_listImages, m_imgNativeADChoice.Object,
            m_textNativeHeadline.Object, m_textNativeBody.Object, m_nativeType);
    }

    /// <summary>Without an icon the headline and body take its room.</summary>
    private void SetIcon(bool hasIcon)
    {
        m_imgNativeIcon.Object.SetActive(hasIcon);
        if (hasIcon)
        {
            Place(m_rectNativeHeadline, new Vector2(-25f, 145f), new Vector2(400f, 37f));
            Place(m_rectNativeBody, new Vector2(25f, 105f), new Vector2(500f, 30f));
        }
        else
        {
            Place(m_rectNativeHeadline, new Vector2(-55f, 145f), new Vector2(480f, 37f));
            Place(m_rectNativeBody, new Vector2(0f, 105f), new Vector2(590f, 30f));
        }
    }

    // The touch areas are the views themselves, so they take the same sizes.
    private static void Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
    }

    private void SetCollider()
    {
        bool isOn = m_isEnableNativeAds && m_isForceEnableCollider;
        m_colIcon.RaycastTarget = isOn;
        m_colAdChoice.RaycastTarget = isOn;
        m_colHeadline.RaycastTarget = isOn;
        m_colBody.RaycastTarget = isOn;
        m_colMainImage.RaycastTarget = isOn;
    }

    /// <summary>Another popup over the result takes the ad's touches; its own top gives them back.</summary>
    public void SetFocusing(bool isFocus)
    {
        m_isEnableNativeAds = isFocus && m_objNative.ActiveSelf;
        SetCollider();
    }

    public void SetForceEnableCollider(bool isEnable)
    {
        m_isForceEnableCollider = isEnable;
        SetCollider();
    }

    /// <summary>Hidden, the view asks for a fresh ad of its kind; not while the game shuts down.</summary>
    protected override void OnDisable()
    {
        if (GameRuntime.Current == Runtime) AdManager.Instance.ReloadNative(m_nativeType);
    }
}
