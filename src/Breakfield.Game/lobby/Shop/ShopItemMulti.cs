/*
 * Fills a package row from its product record and switches the gem sparkle on and off. SetData
 * stores the record that the base class's purchase reads, then refreshes the slots and hides those
 * the record leaves empty, so the same row can later be given another product. The slot arrays run
 * in parallel: one index means the same slot in each. Enabling and disabling also wires the button
 * through the base class, while focus changes touch only the sparkle.
 */
using System.Globalization;
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// A package: its name, sale badge and price, and its content slots side by side: slot 0 holds
/// the gems, slot i from 1 on the package's item i-1 with its count.
/// </summary>
public sealed class ShopItemMulti : ShopItemBase
{
    /// <summary>The gem picture of slot 0.</summary>
    public const string GEM_SPRITE = RewardArt.GEMSTONE_LARGE;
    public const float ITEM_ICON_SCALE = 0.7f;

    public UIText m_textTitle = null!;
    public UIImage m_imageBonus = null!;
    public UIText m_textBonus = null!;
    /// <summary>
    /// The slot loop runs to this array's length. A shown slot also needs an entry in m_textCounts,
    /// while m_imageItemBacks may be shorter and m_particleGems may hold nulls.
    /// </summary>
    public UIImage[] m_imageIcons = Array.Empty<UIImage>();
    public SceneObject?[] m_particleGems = Array.Empty<SceneObject?>();
    public UIImage[] m_imageItemBacks = Array.Empty<UIImage>();
    public UIText[] m_textCounts = Array.Empty<UIText>();
    public UIButton m_buttonPurchase = null!;
    public UIText m_textPurchaseCost = null!;

    protected override UIButton PurchaseButton => m_buttonPurchase;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetParticles(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetParticles(false);
    }

    public override void SetData(InappData? data)
    {
        m_data = data;
        ScreenText.Set(m_textTitle, data?.name ?? string.Empty);
        SetBonus(m_imageBonus, m_textBonus, data);
        m_textPurchaseCost.Text = PriceOf(data);

        bool hasGems = data != null && data.gem > 0;
        Show(0, hasGems);
        if (m_imageItemBacks.Length > 0) m_imageItemBacks[0].Object.SetActive(false);
        if (hasGems)
        {
            // LoadIcon falls back to the item crate for a path that is not registered, so the gem
            // art has to go in first.
            RewardArt.Register(Runtime);
            m_imageIcons[0].Sprite = LoadIcon(GEM_SPRITE);
            m_imageIcons[0].Transform.LocalScale = Vector3.One;
            m_textCounts[0].Text = data!.gem.ToString("#,#", CultureInfo.InvariantCulture);
        }
        for (int slot = 1; slot < m_imageIcons.Length; slot++)
        {
            int place = slot - 1;
            // An id of 0 means no item, and a null product or a short list counts as 0 too. With
            // items {5, 0, 7}, slots 1 and 3 show while slot 2 stays as a gap.
            int item = data != null && place < data.items.Length ? data.items[place] : 0;
            bool isShown = item != 0;
            Show(slot, isShown);
            if (slot < m_imageItemBacks.Length) m_imageItemBacks[slot].Object.SetActive(isShown);
            if (!isShown) continue;
            m_imageIcons[slot].Sprite = LoadIcon(Data.item?.GetItemData(item)?.image ?? string.Empty);
            m_imageIcons[slot].Transform.LocalScale = new Vector3(ITEM_ICON_SCALE, ITEM_ICON_SCALE, 1f);
            int count = place < data!.itemCounts.Length ? data.itemCounts[place] : 0;
            m_textCounts[slot].Text = "x" + count.ToString("#,#", CultureInfo.InvariantCulture);
        }
    }

    private void Show(int slot, bool isShown)
    {
        m_imageIcons[slot].Object.SetActive(isShown);
        if (slot < m_textCounts.Length) m_textCounts[slot].Object.SetActive(isShown);
    }

    public override void OnFocus() => SetParticles(true);

    public override void OnDefocus() => SetParticles(false);

    // Only the gem slot sparkles; the other slots' effects stay hidden.
    private void SetParticles(bool isOn)
    {
        for (int i = 0; i < m_particleGems.Length; i++)
        {
            m_particleGems[i]?.SetActive(isOn && i == 0);
        }
    }
}
