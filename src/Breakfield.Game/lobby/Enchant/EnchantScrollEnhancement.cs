/*
 * Shows one enhancement and lets the player buy its next level. SetData stores the entry and draws
 * it, then SetEnchantState reads level, times and price afresh and derives the state that both the
 * button's look and the click depend on. A click opens the shop when gems are short, or plays the
 * effect and asks the controller for the level-up, passing OnChangeEnchantState as the callback.
 */
using Breakfield.Foundation;
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby.Enchant;

/// <summary>
/// One equipment enhancement: the item, its level, its effect time now and at the next level,
/// and the level-up button priced in gems. It refreshes itself on every gem change.
/// </summary>
public sealed partial class EnchantScrollEnhancement : EnhanceRowBase
{
    /// <summary>
    /// One decimal place, so 3 is shown as 3.0; the invariant culture keeps the point in every
    /// language.
    /// </summary>
    public const string TIME_FORMAT = "{0:0.0}";
    public static readonly Color NEXT_COLOUR_MAX = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color NEXT_COLOUR = new(0.9254903f, 0.8901961f, 0.2745098f, 1f);

    public UIImage? m_imageItemBack;

    public EnchantData? m_data;
    public EnchantState m_enchantState;
    public float currentTime;
    public float nextTime;

    protected override bool HasData => m_data != null;

    public void SetData(EnchantData data)
    {
        m_data = data;
        LoadIcon(data.pathImage);
        ScreenText.Set(m_textTitle, data.translate);
        SetEnchantState();
    }

    /// <summary>
    /// An empty or unknown path clears the sprite and hides the image. The path itself must not be
    /// null, as its length is read first.
    /// </summary>
    public void LoadIcon(string path)
    {
        if (m_imageItemIcon == null) return;
        var sprites = Runtime.Resources.Assets<Sprite>();
        m_imageItemIcon.Sprite = path.Length > 0 && sprites.Contains(path) ? sprites.Load(path) : null;
        // A picture that is missing shows nothing rather than a blank square.
        m_imageItemIcon.Object.SetActive(m_imageItemIcon.Sprite != null);
        if (m_imageItemIcon.Sprite != null) m_imageItemIcon.SetNativeSize();
    }

    /// <summary>
    /// Does nothing until SetData has supplied an entry. Level and price are read anew each time,
    /// so it can be called again after any change.
    /// </summary>
    public override void SetEnchantState()
    {
        if (m_data == null) return;
        var enchant = Data.enchant!;
        level = m_data.enchantSave.m_currentLv;
        isMax = enchant.isMaxLevel(m_data.index);
        currentTime = enchant.GetLifeTime(m_data.index, level);
        // Asked for even at the top level, where the result is not displayed: the text becomes a
        // grey dash.
        nextTime = enchant.GetLifeTime(m_data.index, level + 1);
        price = enchant.GetPrice(m_data.index);
        // The top level is tested first, so gems no longer matter there. Otherwise an exact amount
        // is enough: 50 gems against a price of 50 gives Open, 49 gives Close.
        if (isMax) m_enchantState = EnchantState.Complete;
        else m_enchantState = Data.userInfo!.userInfoSave.gem >= price ? EnchantState.Open : EnchantState.Close;

        ScreenText.Set(m_textTimeTitle, "Lobby_enhance10");
        m_textCurrnetTime.Text = string.Format(CultureInfo.InvariantCulture, TIME_FORMAT, currentTime);
        m_textNextTime.Text = isMax ? "-" : string.Format(CultureInfo.InvariantCulture, TIME_FORMAT, nextTime);
        m_textNextTime.Color = isMax ? NEXT_COLOUR_MAX : NEXT_COLOUR;
        m_textLevel.Text = level.ToString(CultureInfo.InvariantCulture);
        SetButtonState(m_enchantState);
    }

    public void SetButtonState(EnchantState state)
    {
        m_enchantState = state;
        // The enum's number is passed on as an int, so the values in EnchantState must keep their
        // meaning.
        ShowButtonState((int)state, state == EnchantState.Complete);
    }

    /// <summary>Shows the coming level and time before the level-up is saved.</summary>
    public void EffectEnchant() => PlayEffect((m_data?.enchantSave.m_currentLv ?? level) + 1);

    public override void OnClickLevelUp()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.EnhancingButton);
        switch (m_enchantState)
        {
            case EnchantState.Close:
                UIManager.Instance.OpenPopup<Shop.UIShop>(PopupDim.NORMAL, true, true);
                break;
            case EnchantState.Open:
                // Must come before the level-up: the effect shows the saved level plus one, so
                // from level 3 it shows 4, but after the save it would show 5.
                EffectEnchant();
                Controller.Enchant.SetEnchantItemLevelUp(m_data!.index, OnChangeEnchantState);
                break;
        }
    }
}
