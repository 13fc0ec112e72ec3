using Breakfield.Art.UI;
using Breakfield.Engine.Core;

namespace Breakfield.Lobby.Enchant;

public sealed partial class EnchantScrollEnhancement
{
    public const string TEMPLATE = "Enchant/EnchantScrollEnhancement";

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(TEMPLATE, BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var parts = EnhanceRowLayout.Build(runtime, nameof(EnchantScrollEnhancement), ReadyIconArt.FEVER);
        var row = parts.Object.AddComponent<EnchantScrollEnhancement>();
        row.m_animatorEffect = parts.AnimatorEffect;
        row.m_textEffectLevel = parts.TextEffectLevel;
        row.m_textEffectTime = parts.TextEffectTime;
        row.m_buttonLevelUp = parts.ButtonLevelUp;
        row.m_arryObjButtonState = parts.ButtonStates;
        row.m_textTitle = parts.TextTitle;
        row.m_textPrices = parts.TextPrices;
        row.m_textPricesFree = parts.TextPricesFree;
        row.m_textComplete = parts.TextComplete;
        row.m_imageItemIcon = parts.ImageItemIcon;
        row.m_imageItemBack = parts.ImageItemBack;
        row.m_textLevel = parts.TextLevel;
        row.m_textTimeTitle = parts.TextTimeTitle;
        row.m_textCurrnetTime = parts.TextCurrentTime;
        row.m_textNextTime = parts.TextNextTime;
        row.m_particleEffect = parts.Particle;
        parts.Object.SetActive(true);
        return parts.Object;
    }
}
