/*
 * Builds the lucky-wheel popup's scene objects in code and stores them in the popup component's
 * fields. RegisterTemplate hands BuildTemplate to the runtime's resources; that method lays out
 * the panel, the wheel with its prizes, the two spin buttons and the lock cover. Prizes are
 * children of the wheel image, so turning that one object carries them along, while the pointer
 * stays on the panel. Each button keeps its alternative looks in an array, and SetFreeSpinMode and
 * SetAdSpinMode pick from those arrays by index.
 */
using System.Globalization;
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Lobby;

public sealed partial class UILuckyWheel
{
    /// <summary>
    /// Full width and height, so the rim is 280 from the hub. A prize box 150 tall centred at
    /// PRIZE_RADIUS reaches from 103 to 253 and stays inside it.
    /// </summary>
    public const float WHEEL_SIZE = 560f;
    /// <summary>
    /// Shared by the glow, the wheel and the pointer, so the three move together on the panel.
    /// </summary>
    private const float WHEEL_Y = 100f;

    /// <summary>How far from the hub a sector's prize sits.</summary>
    public const float PRIZE_RADIUS = 178f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UILuckyWheel), BuildTemplate);

    /// <summary>
    /// The angle, counter-clockwise from the top in the wheel's own frame, of the middle of a
    /// sector: sector 0 lies just left of the top and the rest follow clockwise, so the pointer at
    /// the top shows sector p when the wheel has turned by <see cref="GetEndAngle"/>.
    /// </summary>
    public static float SectorAngle(int position) => DegreeEach.Z / 2f - position * DegreeEach.Z;

    /// <summary>
    /// The popup's object fields are declared with null!, so the compiler does not notice one left
    /// out here; it would only fail when Initialize or a mode switch first uses it.
    /// </summary>
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        DailyArt.Register(runtime);
        var root = PopupLayout.Root(runtime, nameof(UILuckyWheel));
        var popup = root.AddComponent<UILuckyWheel>();
        popup.m_textGemStone = LadderLayout.GemCounter(root.Transform);
        var panel = PopupLayout.Panel(root, new Vector2(680f, 980f), new Vector2(0f, -50f)).Transform;
        popup.m_textTitle = PopupLayout.TitlePlate(panel, 490f, 420f);
        popup.m_buttonClose = PopupLayout.Button(panel, "BtnClose", PopupArt.BUTTON_ROSE, new Vector2(300f, 450f), new Vector2(76f, 76f), IconArt.CLOSE, out _, 0f);

        PopupLayout.Image(panel, "WheelGlow", PopupArt.GLOW, new Vector2(0f, WHEEL_Y), new Vector2(WHEEL_SIZE + 120f, WHEEL_SIZE + 120f));
        popup.m_imageWheel = PopupLayout.Image(panel, "Wheel", DailyArt.WHEEL, new Vector2(0f, WHEEL_Y), new Vector2(WHEEL_SIZE, WHEEL_SIZE));
        popup.m_WheelSound = popup.m_imageWheel.Object.AddComponent<LuckyWheelSound>();
        AddPrizes(runtime, popup.m_imageWheel.Transform);
        // Sits at 100 + 280 - 10 = 370, just inside the rim's top. Its parent is the panel,
        // because as a child of the wheel it would turn with it.
        PopupLayout.Image(panel, "Pointer", DailyArt.WHEEL_POINTER, new Vector2(0f, WHEEL_Y + WHEEL_SIZE / 2f - 10f), new Vector2(76f, 96f));

        BuildSpinButton(popup, panel);
        BuildAdButton(popup, panel);

        // Invisible but a raycast target: while active it takes the taps meant for the buttons. It
        // hangs on the root, not the panel, so stretching covers the whole popup, and it starts
        // inactive until SetScreenLock turns it on.
        popup.m_imageLockCover = UIBuilder.Fill(root.Transform, "LockCover", Color.Black.WithAlpha(0f));
        popup.m_imageLockCover.RectTransform.Stretch();
        popup.m_imageLockCover.RaycastTarget = true;
        popup.m_imageLockCover.Object.SetActive(false);
        popup.m_anim = PopupLayout.Animator(root);
        return root;
    }

    // Each row's prize in the middle of its sector, reading outward; they turn with the wheel.
    private static void AddPrizes(Runtime runtime, Transform wheel)
    {
        // Without wheel data the list is empty and the wheel is built with no prizes.
        var rows = Data.luckyWheel?.luckyWheelData ?? Array.Empty<LuckyWheelData>();
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // The sector comes from the row's own position, not from i, so the order of rows in
            // the table does not matter.
            float angle = SectorAngle(row.position);
            float radians = angle * MathF.PI / 180f;
            var prize = UIBuilder.Rect(wheel, "Prize" + row.position);
            // Angles run counter-clockwise from the top, hence minus sine for x and cosine for y.
            // At 22.5 degrees the prize lands at about (-68, 164), left of the top; at -22.5 it
            // lands at (68, 164).
            prize.Place(new Vector2(0.5f, 0.5f), new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * PRIZE_RADIUS, new Vector2(110f, 150f));
            // Takes the angle in degrees, unlike Sin and Cos above, and tilts the prize so that
            // its top faces the rim.
            prize.Transform.LocalRotation = angle;
            var icon = PopupLayout.Image(prize.Transform, "Icon", IconArt.GEM, new Vector2(0f, 22f), new Vector2(72f, 72f));
            DailyScreens.SetIcon(icon, DailyScreens.LoadIcon(runtime, row.pathImage));
            var count = PopupLayout.Text(prize.Transform, "Count", 30f, Color.White, new Vector2(0f, -40f), new Vector2(110f, 40f));
            // A reward of 3 reads "x3" for an item and plain "3" for the other types.
            count.Text = row.type == REWARD_TYPE.ITEM
                ? string.Format(CultureInfo.InvariantCulture, "x{0}", row.reward)
                : row.reward.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// One button carries three stacked looks, and SetFreeSpinMode shows one of them at a time.
    /// </summary>
    private static void BuildSpinButton(UILuckyWheel popup, Transform panel)
    {
        popup.m_buttonFreeSpin = PopupLayout.Button(panel, "BtnFreeSpin", PopupArt.BUTTON_GOLD, new Vector2(0f, -262f), new Vector2(440f, 116f), null, out _, 0f);
        var button = popup.m_buttonFreeSpin.Transform;
        var free = Look(button, "FreeLook");
        popup.m_textFreeSpin = PopupLayout.Text(free.Transform, "FreeSpin", 44f, Color.White, new Vector2(0f, 4f), new Vector2(380f, 80f));
        var paid = Look(button, "PaidLook");
        PopupLayout.Image(paid.Transform, "Gem", IconArt.GEM, new Vector2(-60f, 4f), new Vector2(60f, 60f));
        popup.m_textFreeSpinPaidCost = PopupLayout.Text(paid.Transform, "PaidCost", 44f, Color.White, new Vector2(40f, 4f), new Vector2(160f, 80f));
        // Placed exactly over the gem image. It is kept in its own field as well, so OnDefocus can
        // hide the sparkles and leave the rest of the paid look visible.
        popup.m_particlePaidGem = PopupLayout.Sparkles(paid.Transform, "PaidGemParticle", new Vector2(-60f, 4f), 46f, 5);
        var waiting = Look(button, "WaitLook");
        popup.m_textFreeSpinCoolTime = PopupLayout.Text(waiting.Transform, "FreeSpinCoolTime", 40f, Color.White, new Vector2(0f, 4f), new Vector2(380f, 80f));
        // The order is a contract with SetFreeSpinMode: 0 free, 1 paid, 2 waiting.
        popup.m_arrFreeSpinType = new[] { free, paid, waiting };
        // A child of the button rather than of a look, so it has to be switched separately.
        popup.m_objNotiveFreeSpin = Notice(button, new Vector2(200f, 46f));
    }

    private static void BuildAdButton(UILuckyWheel popup, Transform panel)
    {
        popup.m_buttonAdSpin = PopupLayout.Button(panel, "BtnAdSpin", PopupArt.BUTTON_VIOLET, new Vector2(0f, -400f), new Vector2(440f, 108f), null, out _, 0f);
        var button = popup.m_buttonAdSpin.Transform;
        var ad = Look(button, "AdLook");
        PopupLayout.Image(ad.Transform, "Video", IconArt.VIDEO, new Vector2(-150f, 4f), new Vector2(56f, 56f));
        popup.m_textAdSpin = PopupLayout.Text(ad.Transform, "AdSpin", 36f, Color.White, new Vector2(30f, 4f), new Vector2(320f, 76f));
        popup.m_textAdSpin.ShrinkToFit = true;
        var wait = Look(button, "AdWaitLook");
        popup.m_textAdSpinCoolTimer = PopupLayout.Text(wait.Transform, "AdSpinCoolTimer", 38f, PopupArt.TextDim, new Vector2(0f, 4f), new Vector2(380f, 76f));
        // SetAdSpinMode relies on this order: 0 ready to watch, 1 cooling down.
        popup.m_arrAdSpinType = new[] { ad, wait };
        popup.m_objNotiveAdSpin = Notice(button, new Vector2(200f, 42f));
    }

    /// <summary>
    /// Gives a container stretched over the button, so one SetActive call on the result shows or
    /// hides all that is placed in it.
    /// </summary>
    private static SceneObject Look(Transform button, string name)
    {
        var look = UIBuilder.Rect(button, name);
        look.Stretch();
        return look.Object;
    }

    private static SceneObject Notice(Transform button, Vector2 pos) =>
        PopupLayout.Image(button, "Notice", DailyArt.NOTICE, pos, new Vector2(40f, 40f)).Object;
}
