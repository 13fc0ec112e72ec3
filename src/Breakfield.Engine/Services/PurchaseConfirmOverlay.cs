/*
 * Shows a modal purchase sheet and reports the player's answer once through a callback. Create
 * builds the canvas and its widgets and leaves them inactive; Open fills in the product, stores
 * the callback and activates the canvas. The Buy button, the Cancel button and the back key all
 * end in Finish, which hides the sheet and passes on true or false. The same overlay object is
 * used again for each purchase.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Scenes;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Services;

/// <summary>The local store's confirmation: the product and its price, with Buy and Cancel.</summary>
public sealed class PurchaseConfirmOverlay : Component, IBackKeyHandler
{
    public const int SortOrder = 1000;

    /// <summary>
    /// Build assigns the widgets before Create returns, so an overlay must come from Create; one
    /// added as a bare component would fail in Open.
    /// </summary>
    private UIText m_product = null!;
    private UIText m_price = null!;
    private UIButton m_buy = null!;
    private UIButton m_cancel = null!;
    /// <summary>
    /// Held from Open until Finish takes it, and null while the sheet is closed.
    /// </summary>
    private Action<bool>? m_done;

    /// <summary>The back key cancels.</summary>
    public void OnBackKey() => Finish(false);

    public bool IsOpen { get; private set; }

    public UIButton BuyButton => m_buy;

    public UIButton CancelButton => m_cancel;

    internal static PurchaseConfirmOverlay Create(Runtime runtime)
    {
        var canvas = UICanvas.Create(runtime, "StoreConfirm", SortOrder);
        SceneManager.DontDestroyOnLoad(canvas.Object);
        var overlay = canvas.Object.AddComponent<PurchaseConfirmOverlay>();
        overlay.Build(canvas.Transform);
        // Hidden only after Build has filled the canvas; Open is what shows it.
        canvas.Object.SetActive(false);
        return overlay;
    }

    private void Build(Transform root)
    {
        UIBuilder.Fill(root, "Dim", new Color(0f, 0f, 0.03f, 0.8f)).RectTransform.Stretch();
        var sheet = UIBuilder.Panel(root, "Sheet", Color.FromHex("#F4F6FB"));
        sheet.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(660, 600));
        var store = UIBuilder.Label(sheet.Transform, "Store", "Local Store", 26, Color.FromHex("#6B7390"));
        store.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(600, 40));
        var title = UIBuilder.Label(sheet.Transform, "Heading", "Confirm your purchase", 36, Color.FromHex("#141A33"));
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(600, 56));
        var line = UIBuilder.Fill(sheet.Transform, "Rule", Color.FromHex("#D5DAE8"));
        line.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(600, 2));
        m_product = UIBuilder.Label(sheet.Transform, "Product", "", 32, Color.FromHex("#141A33"), Rendering.Text.TextAlignment.MiddleLeft);
        // The product's 380 and the price's 200 plus a margin of 40 on either side make up the
        // sheet's 660, so widening one means narrowing the other.
        m_product.RectTransform.Place(new Vector2(0f, 1f), new Vector2(40, -180), new Vector2(380, 70));
        m_price = UIBuilder.Label(sheet.Transform, "Price", "", 36, Color.FromHex("#1E7C46"), Rendering.Text.TextAlignment.MiddleRight);
        m_price.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-40, -180), new Vector2(200, 70));
        var note = UIBuilder.Label(sheet.Transform, "Note", "Test purchase: no money is charged.", 24, Color.FromHex("#6B7390"));
        note.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -262), new Vector2(600, 40));
        m_buy = UIBuilder.Button(sheet.Transform, "Buy", "Buy", Color.FromHex("#2F7BF2"), () => Finish(true));
        m_buy.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(560, 96));
        m_cancel = UIBuilder.Button(sheet.Transform, "Cancel", "Cancel", Color.FromHex("#8C93AA"), () => Finish(false));
        m_cancel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(560, 86));
    }

    internal void Open(StoreProduct product, Action<bool> done)
    {
        m_done = done;
        m_product.Text = product.Title;
        m_price.Text = product.LocalizedPriceString;
        // The texts and the callback are set before the sheet becomes active, so it never appears
        // with the previous product's title or price.
        IsOpen = true;
        Object.SetActive(true);
    }

    /// <summary>Answers the confirmation: buy or cancel.</summary>
    public void Finish(bool buy)
    {
        // Only the first answer counts: a back key arriving after Buy finds the sheet closed and
        // does nothing.
        if (!IsOpen) return;
        IsOpen = false;
        // The state is cleared and the sheet hidden before the callback runs, so the callback may
        // call Open for another product. Clearing afterwards would wipe the callback that this new
        // Open had just stored and hide its sheet.
        var done = m_done;
        m_done = null;
        Object.SetActive(false);
        done?.Invoke(buy);
    }
}
