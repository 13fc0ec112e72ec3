/*
 * Shows the current fever record beside the next one and sells the step between them for gems.
 * SetData fetches both records, SetEnchantState derives level, price and button look from them,
 * and OnClickLevelUp acts on the state stored last. A successful press runs SetData again, so the
 * row moves on to the new level.
 */
using Breakfield.Foundation;
using System.Globalization;
using Breakfield.Engine.Rendering;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The fever upgrade row: the fever level, the missiles it fires now and at the next level, and
/// the level-up button in one of three looks (too few gems, can upgrade, top level).
/// </summary>
public sealed partial class UIFeverEnhanceItem : EnhanceRowBase
{
    public enum EnchantState
    {
        /// <summary>
        /// The number is passed to ShowButtonState as the look to show, so the values must keep
        /// matching the row's button looks.
        /// </summary>
        Close = 0,
        Open = 1,
        Complete = 2,
    }

    public const string EFFECT_CLIP = EnhanceRowLayout.EFFECT_CLIP;
    public static readonly Color NEXT_COLOUR_MAX = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color NEXT_COLOUR = EnhanceRowLayout.NEXT_COLOUR;
    private const string RANGE_FORMAT = "{0}-{1}";

    public FeverData? m_data;
    public FeverData? m_nextData;
    public EnchantState m_enchantState;

    protected override bool HasData => m_data != null;

    public void SetData()
    {
        m_data = Data.fever!.currentFeverData;
        // No record for the following level means the top is reached; m_nextData then stays null
        // and SetEnchantState reads that as max.
        m_nextData = m_data == null ? null : Controller.Fever.GetFeverData(m_data.level + 1);
        ScreenText.Set(m_textTitle, "Lobby_enhance11");
        SetEnchantState();
    }

    public override void SetEnchantState()
    {
        if (m_data == null) return;
        level = m_data.level;
        isMax = m_nextData == null;
        price = m_data.upgradeGem;
        // The top level wins over the gem count. Below it, exactly the price is enough: with a
        // price of 50, 50 gems give Open and 49 give Close.
        if (isMax) m_enchantState = EnchantState.Complete;
        else m_enchantState = Data.userInfo!.userInfoSave.gem >= price ? EnchantState.Open : EnchantState.Close;
        ScreenText.Set(m_textTimeTitle, "Lobby_enhance12");
        m_textCurrnetTime.Text = Range(m_data);
        m_textNextTime.Text = m_nextData == null ? "-" : Range(m_nextData);
        m_textNextTime.Color = isMax ? NEXT_COLOUR_MAX : NEXT_COLOUR;
        m_textLevel.Text = level.ToString(CultureInfo.InvariantCulture);
        SetButtonState(m_enchantState);
    }

    private static string Range(FeverData data) => string.Format(CultureInfo.InvariantCulture, RANGE_FORMAT, data.minFireCount, data.maxFireCount);

    public void SetButtonState(EnchantState state) => ShowButtonState((int)state, state == EnchantState.Complete);

    public void EffectEnchant() => PlayEffect(level + 1);

    public override void OnClickLevelUp()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.EnhancingButton);
        switch (m_enchantState)
        {
            case EnchantState.Close:
                UIManager.Instance.OpenPopup<Shop.UIShop>(PopupDim.NORMAL, true, true);
                break;
            case EnchantState.Open:
                // The effect goes first because it plays for level + 1: at level 3 it gets 4, but
                // after SetData has refreshed the level it would get 5.
                EffectEnchant();
                Controller.Fever.Upgrade();
                SetData();
                break;
        }
    }
}
