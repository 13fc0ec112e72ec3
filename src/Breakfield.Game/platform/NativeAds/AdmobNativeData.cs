using Breakfield.Engine.Rendering;

namespace Breakfield.Platform;

/// <summary>A copy of one native ad's parts, read by screens without touching the SDK.</summary>
public readonly struct AdmobNativeData
{
    public readonly bool isEnable;

    /// <summary>Real seconds since start-up when the copy was taken.</summary>
    public readonly float getTime;

    public readonly Sprite? textureIcon;
    public readonly Sprite? textureMain;
    public readonly Sprite? textureADChoice;
    public readonly string strHeadline;
    public readonly string strBody;
    public readonly string strAction;

    public AdmobNativeData(bool isEnable)
    {
        this.isEnable = isEnable;
        getTime = 0f;
        textureIcon = textureMain = textureADChoice = null;
        strHeadline = strBody = strAction = string.Empty;
    }

    public AdmobNativeData(Sprite? icon, Sprite? main, Sprite? adChoice, string headline, string body, string action, float now)
    {
        isEnable = true;
        getTime = now;
        textureIcon = icon;
        textureMain = main;
        textureADChoice = adChoice;
        strHeadline = headline ?? string.Empty;
        strBody = body ?? string.Empty;
        strAction = action ?? string.Empty;
    }
}
