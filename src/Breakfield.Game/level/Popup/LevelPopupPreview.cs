/*
 * Shows one popup, chosen by name, over a drawn but unplayed level field. Run checks the name,
 * loads the saved data, sets up the level state and loads a scene whose builder, BuildField, draws
 * the field and adds this component with the name in m_popup. Start then looks that name up in
 * s_openers and runs its opener, which puts sample values into the shared Data and Controller
 * state before opening the popup. The two result popups take a detour through CoOpenWithNativeAd,
 * which starts the ads and waits first.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>
/// A look at one of the level's popups over a still field, for screenshots while the level scene
/// is being built: the program's <c>--level-popup NAME</c> loads the game's data, sets up level 3
/// and opens the popup as the level would in that state.
/// </summary>
public sealed class LevelPopupPreview : Component
{
    public const string OPTION = "level-popup";
    private const string SCENE_NAME = nameof(LevelPopupPreview);

    /// <summary>
    /// Keys are the exact, case-sensitive names Run accepts. UIRewardItem has three entries, its
    /// plain name and the suffixes "Claim" and "Item", so one popup can be seen in several states.
    /// </summary>
    private static readonly Dictionary<string, Action> s_openers = new()
    {
        [nameof(UIPopupIngameReady)] = () => Open<UIPopupIngameReady>(0.6f, false),
        [nameof(UIPopupIngameTutorial)] = () =>
        {
            Data.tutorial!.currentTutorial = TUTORIAL_INGAME.BALL;
            Open<UIPopupIngameTutorial>(0.9f, true);
        },
        [nameof(UIPopupPause)] = () => Open<UIPopupPause>(0.9f, true),
        [nameof(UIPopupCount)] = () => Open<UIPopupCount>(0f, false),
        [nameof(UIPopupContinue)] = () =>
        {
            Data.userInfo!.userInfoSave.isUseFreeContinue = false;
            Open<UIPopupContinue>(0.9f, true);
        },
        [nameof(UIPopupIngameComplete)] = () => Open<UIPopupIngameComplete>(0.9f, true),
        [nameof(UIPopupSlowMode)] = () => Open<UIPopupSlowMode>(0.7f, false),
        [nameof(UIPopupResultClear)] = () =>
        {
            // 18 stars before and 21 now make a gain of three.
            Data.ingame!.prevTotalStar = 18;
            Data.ingame.useLife = 1;
            Data.level!.starData.totalGetStarCount = 21;
            Open<UIPopupResultClear>(0.95f, true);
        },
        [nameof(UIPopupResultFail)] = () => Open<UIPopupResultFail>(0.95f, true),
        [nameof(UIPopupReview)] = () => Open<UIPopupReview>(0.9f, true),
        [nameof(UIRewardItem)] = () =>
        {
            Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, 25, Platform.REWARD_ADS_PLACE.LOBBY, null, 0, null, null, false, false);
            Open<UIRewardItem>(0.95f, true);
        },
        [nameof(UIRewardItem) + "Claim"] = () =>
        {
            // Same 25 gems as the plain entry; only the last two flags differ, both true here.
            Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, 25, Platform.REWARD_ADS_PLACE.LOBBY, null, 0, null, null, true, true);
            Open<UIRewardItem>(0.95f, true);
        },
        [nameof(UIRewardItem) + "Item"] = () =>
        {
            // Falls back to the first item when no paddle magnet is in the data, so itemDatas must
            // not be empty.
            var item = Array.Find(Data.item!.itemDatas, d => d.type == ITEM_TYPE.PADDLE_MAGNET) ?? Data.item.itemDatas[0];
            Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.PURCHASE, REWARD_TYPE.ITEM, 3, Platform.REWARD_ADS_PLACE.NONE, item, 0, null, null, true, false);
            Open<UIRewardItem>(0.95f, true);
        },
        [nameof(UIPopupPurchasePlayPoint)] = () =>
        {
            // Without a matching pack in the shop data, a bare one worth 500 gems stands in, so
            // the popup still has an amount to show.
            var pack = Array.Find(Data.inapp!.inappDatas, d => d.index == Lobby.Shop.SHOP_ITEM_TYPE.Play_Points_Gem_500) ?? new InappData { gem = 500 };
            Controller.UserInfo.AddPrevGem(pack.gem);
            // Calls the manager directly because Open<T> drops the popup it opened, and SetData
            // needs it.
            UIManager.Instance.OpenPopup<UIPopupPurchasePlayPoint>(0.9f, true, true)?.SetData(pack, null);
        },
    };

    /// <summary>
    /// Set by BuildField right after the component is added. Start must not run before that, as the
    /// empty default is no key in s_openers.
    /// </summary>
    private string m_popup = "";

    public static IEnumerable<string> Names => s_openers.Keys;

    /// <summary>Loads the game's data and shows the named popup over the field; false for an unknown name.</summary>
    public static bool Run(Runtime runtime, string popup)
    {
        // Checked before anything is loaded, so an unknown name changes nothing, and Start can
        // index the table without a second check.
        if (!s_openers.ContainsKey(popup)) return false;
        // The save comes first because the texts are set up in the saved language.
        LoadSaveManager.Load();
        TranslateManager.Instance.Init();
        LevelPopups.Register(runtime);
        var level = Data.level!.GetLevelData(3);
        if (level != null)
        {
            level.SaveData.state = LEVEL_OPEN_STATE.OPEN;
            Controller.Ingame.SetSelectLevel(level);
            Controller.Ingame.SetGameData();
            // Replaces the second target after SetGameData has prepared the run, so the order of
            // these two lines matters.
            Data.ingame!.arrayTargets[1] = Controller.Ingame.GetClearTarget(LEVEL_MISSION.METEOR, 3);
        }
        // The builder runs only when the scene loads, and carries the popup's name there through
        // the closure.
        runtime.Scenes.Register(SCENE_NAME, rt => BuildField(rt, popup));
        runtime.Scenes.LoadNow(SCENE_NAME);
        return true;
    }

    /// <summary>Real seconds the result previews wait for the native ads to load.</summary>
    private const float NATIVE_LOAD_WAIT = 1.5f;

    protected override void Start()
    {
        if (m_popup is nameof(UIPopupResultClear) or nameof(UIPopupResultFail)) StartRoutine(CoOpenWithNativeAd());
        else s_openers[m_popup]();
    }

    private System.Collections.IEnumerator CoOpenWithNativeAd()
    {
        // The wait is a fixed time, not a check: the popup opens after it whether or not an ad has
        // arrived. It counts real seconds, so a changed time scale does not stretch it.
        AdManager.Instance.Init();
        yield return new WaitForSecondsRealtime(NATIVE_LOAD_WAIT);
        s_openers[m_popup]();
    }

    protected override void Update()
    {
        if (Runtime.Input.BackPressed) UIManager.Instance.AndroidBackKey();
    }

    private static void Open<T>(float backAlpha, bool isBackRaycastTarget) where T : PopupBase =>
        UIManager.Instance.OpenPopup<T>(backAlpha, isBackRaycastTarget, true);

    // A still field: the starry deep, rows of glossy bricks, the paddle and a ball.
    private static SceneObject BuildField(Runtime runtime, string popup)
    {
        var canvas = UICanvas.Create(runtime, SCENE_NAME);
        var root = canvas.Transform;
        UIBuilder.Fill(root, "Space", new Color(0.02f, 0.03f, 0.09f)).RectTransform.Stretch();
        // A fixed seed gives the same stars on each run, so screenshots can be compared. Adding or
        // reordering draws from it moves the stars.
        var random = new RandomSource(7);
        for (int i = 0; i < 90; i++)
        {
            var star = UIBuilder.Rect(root, "Star").Object.AddComponent<UIImage>();
            star.Sprite = runtime.Rendering.CircleSprite;
            star.Color = Color.White.WithAlpha(random.Range(0.2f, 0.8f));
            float size = random.Range(2f, 5f);
            // The random anchor is a fraction of the canvas, which spreads the stars over its
            // whole area at any size.
            star.RectTransform.Place(new Vector2(random.Value, random.Value), Vector2.Zero, new Vector2(size, size));
        }
        Color[] rows = { Color.FromBytes(255, 90, 110), Color.FromBytes(255, 160, 60), Color.FromBytes(255, 220, 80), Color.FromBytes(90, 220, 120), Color.FromBytes(70, 170, 255), Color.FromBytes(170, 110, 255) };
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < 9; x++)
            {
                // Leaves diagonal gaps, as in a wall partly played: row 0 lacks column 3, row 1
                // column 2, and row 3 columns 0 and 7.
                if ((x + y) % 7 == 3) continue;
                var brick = UIBuilder.Button(root, "Brick", "", rows[y]);
                brick.Interactable = false;
                // A button that is not interactable shows its disabled tint; white leaves the
                // row's colour as it is.
                brick.DisabledTint = Color.White;
                // Nine columns 80 apart run from -320 to 320, centred on the canvas; bricks of 74
                // by 38 in cells of 80 by 44 leave gaps of 6.
                brick.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-320f + x * 80f, -220f - y * 44f), new Vector2(74f, 38f));
            }
        }
        var paddle = UIBuilder.Button(root, "Paddle", "", PopupArt.Cyan);
        paddle.Interactable = false;
        paddle.DisabledTint = Color.White;
        // Paddle and ball are both placed from the bottom edge, so their spacing holds at any
        // canvas height, while the bricks hang from the top.
        paddle.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 190f), new Vector2(170f, 34f));
        var ball = UIBuilder.Rect(root, "Ball").Object.AddComponent<UIImage>();
        ball.Sprite = runtime.Rendering.CircleSprite;
        ball.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(40f, 300f), new Vector2(28f, 28f));
        canvas.Object.AddComponent<LevelPopupPreview>().m_popup = popup;
        return canvas.Object;
    }
}
