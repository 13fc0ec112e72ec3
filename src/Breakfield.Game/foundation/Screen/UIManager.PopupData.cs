namespace Breakfield.Foundation;

public sealed partial class UIManager
{
    /// <summary>An open or cached popup with the dimmer it asked for; <see cref="isEnable"/> false marks "none found".</summary>
    public struct PopupData
    {
        public bool isEnable;
        public PopupBase? popupBase;
        public float backAlpha;
        public bool isBackRaycastTarget;

        public PopupData(bool isEnable)
        {
            this.isEnable = isEnable;
            popupBase = null;
            backAlpha = 0f;
            isBackRaycastTarget = false;
        }

        public PopupData(PopupBase popupBase, float backAlpha, bool isBackRaycastTarget)
        {
            isEnable = true;
            this.popupBase = popupBase;
            this.backAlpha = backAlpha;
            this.isBackRaycastTarget = isBackRaycastTarget;
        }
    }
}
