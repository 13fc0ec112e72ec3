using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

public sealed partial class UIFeverEnhanceItem
{
    public static Vector2 SIZE => EnhanceRowLayout.SIZE;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIFeverEnhanceItem), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var parts = EnhanceRowLayout.Build(runtime, nameof(UIFeverEnhanceItem), ReadyIconArt.FEVER);
        var item = parts.Object.AddComponent<UIFeverEnhanceItem>();
        item.m_animatorEffect = parts.AnimatorEffect;
        item.m_textEffectLevel = parts.TextEffectLevel;
        item.m_textEffectTime = parts.TextEffectTime;
        item.m_buttonLevelUp = parts.ButtonLevelUp;
        item.m_arryObjButtonState = parts.ButtonStates;
        item.m_textTitle = parts.TextTitle;
        item.m_textPrices = parts.TextPrices;
        item.m_textPricesFree = parts.TextPricesFree;
        item.m_textComplete = parts.TextComplete;
        item.m_imageItemIcon = parts.ImageItemIcon;
        item.m_textLevel = parts.TextLevel;
        item.m_textTimeTitle = parts.TextTimeTitle;
        item.m_textCurrnetTime = parts.TextCurrentTime;
        item.m_textNextTime = parts.TextNextTime;
        item.m_particleEffect = parts.Particle;
        parts.Object.SetActive(true);
        return parts.Object;
    }

    internal static void SetAlpha(SceneObject target, float alpha) => EnhanceRowLayout.SetAlpha(target, alpha);
}
