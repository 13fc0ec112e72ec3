using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// Between the level map and a level: builds the selected level's in-level state, shows its
/// number and missions, a tip, the two boosts with their time left and the shortcuts to the hot
/// deal, the wheel, the quest books and the enhancements; start opens the level, back the lobby.
/// </summary>
[SceneName("SceneReady")]
public sealed partial class SceneReady : SceneBase
{
    /// <summary>Dimmer behind the popups this scene opens.</summary>
    public const float POPUP_ALPHA = 0.9f;
    public const float HOT_DEAL_ALPHA = 0.95f;
    /// <summary>Seconds from a granted boost to its jingle.</summary>
    public const float BOOSTER_SOUND_DELAY = 0.5f;
    /// <summary>The remove-ads and starter offers come up after every this many started games.</summary>
    public const int OFFER_START_INTERVAL = 10;
    private const string BOOST_LABEL_FORMAT = "<color=#97E119>{0}</color>\r\n<color=#13CF94>{1}</color>";

    public string[] m_arrayStrTip = { "Tutorial_explain8", "Tutorial_explain9", "Tutorial_explain11", "Tutorial_explain12", "Tutorial_explain13" };

    public UIButton m_btnHotdeal = null!;
    public SceneObject m_objEnableHotdeal = null!;
    public UIButton m_btnLuckywheel = null!;
    public SceneObject m_objEnableLuckywheel = null!;
    public UIText m_textLevel = null!;
    public UIText m_textLeveValue = null!;
    public RectTransform m_recTransTextLevel = null!;
    public RectTransform m_recTransTextLeveValue = null!;
    public UIText m_textTarget = null!;
    public ReadyMissionSlot[] m_arrayMissionSlot = Array.Empty<ReadyMissionSlot>();
    public UIButton m_btnQuest = null!;
    public SceneObject m_objEnableQuest = null!;
    public UIText m_textQuestCount = null!;
    public UIText m_textQuest = null!;
    public UIButton m_btnEnchant = null!;
    public SceneObject m_objEnableEnchant = null!;
    public UIText m_textEnchantCount = null!;
    public UIText m_textEnchant = null!;
    public UIButton m_btnBoosterItem = null!;
    public UIButton m_btnBoosterGem = null!;
    public SceneObject m_objEnableBoosterItem = null!;
    public SceneObject m_objDisableBoosterItem = null!;
    public SceneObject m_objEnableBoosterGem = null!;
    public SceneObject m_objDisableBoosterGem = null!;
    public UIText m_textBoosterItem = null!;
    public UIText m_textBoosterGem = null!;
    public UIText m_textRemainBoosterItem = null!;
    public UIText m_textRemainBoosterGem = null!;
    public SceneObject m_objBoosterParticle = null!;
    public UIText m_textTip = null!;
    public UIButton m_btnBack = null!;
    public UIButton m_btnStart = null!;
    public UIText m_textStart = null!;

    private Routine? m_routineBoostItem;
    private Routine? m_routineBoostGem;
    private Routine? m_routineHotdeal;
    private bool m_isLevelReady;

    /// <summary>
    /// Builds the selected level's in-level state (targets, lives, fever, score, gems) and the
    /// boosts' flags, as every road into a level does. False, with nothing built, when the level's
    /// map cannot be read: the level is not started.
    /// </summary>
    public static bool SetUpLevel()
    {
        if (Data.ingame?.selectLevelData == null)
        {
            GameRuntime.LogError("[SceneReady] No Select Level");
            return false;
        }
        if (!Controller.Ingame.SetGameData()) return false;
        Controller.ReadyController.RefreshBuffState();
        return true;
    }

    protected override void OnEnable()
    {
        m_isLevelReady = SetUpLevel();
        // The next level's ready scene comes straight from a level, whose start stopped the track.
        SoundManager.Instance.PlayBGM(SoundManager.BGM_TYPE.LOBBY);
        Controller.LuckyWheel.OnChangeLuckyWheelState += CheckLuckyWheel;
        Controller.Enchant.eventOnChangeEnchantState += OnChangeEnchantAvailable;
        Controller.Setting.eventChangeSetting += SetTranslate;
        Controller.Quest.eventChangeComplete += OnChangeQuestAvailable;

        var enchant = Data.enchant!;
        int available = enchant.m_countEnchantAvailable + (Data.fever?.isEnableUpgrade == true ? 1 : 0);
        OnChangeEnchantAvailable(available > 0);
        OnChangeQuestAvailable();
        CheckLuckyWheel();

        SetTranslate(EventSettingType.Language);
        AddButtonEvent();
        SetData();
        SetActiveBoostParticle(false);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Controller.LuckyWheel.OnChangeLuckyWheelState -= CheckLuckyWheel;
        Controller.Enchant.eventOnChangeEnchantState -= OnChangeEnchantAvailable;
        Controller.Setting.eventChangeSetting -= SetTranslate;
        Controller.Quest.eventChangeComplete -= OnChangeQuestAvailable;
        StopBoostCoroutine();
        StopHotdealCoroutine();
        RemoveButtonEvent();
    }

    public void SetData()
    {
        SetLevel();
        SetMission();
        ChangeBoostState();
        ChangeHotDealState();
    }

    public void SetTranslate(EventSettingType type)
    {
        if (type != EventSettingType.Language) return;
        ScreenText.Set(m_textLevel, "Lobby_menu5");
        ScreenText.Set(m_textTarget, "Ready1");
        ScreenText.Set(m_textQuest, "Lobby_menu3");
        ScreenText.Set(m_textEnchant, "Lobby_enhance_title");
        ScreenText.Set(m_textStart, "Ready4");
        string boost = Upper("Ready6", m_textBoosterItem);
        m_textBoosterItem.Text = string.Format(BOOST_LABEL_FORMAT, Upper("etc5", m_textBoosterItem), boost);
        m_textBoosterGem.Text = string.Format(BOOST_LABEL_FORMAT, Upper("etc1", m_textBoosterGem), Upper("Ready6", m_textBoosterGem));
        // The run's own random, so a seeded run (a fixed-step screenshot above all) shows the same tip.
        ScreenText.Set(m_textTip, m_arrayStrTip[Runtime.Random.Range(0, m_arrayStrTip.Length)]);
        // The word for level changes its width with the language.
        if (IsActiveAndEnabled) StartRoutine(SetLevelPos());
    }

    private static string Upper(string key, UIText label) => ScreenText.Get(label, key).ToUpperInvariant();

    public void SetLevel()
    {
        int level = Data.ingame!.selectLevelData?.level ?? 0;
        m_textLeveValue.Text = level.ToString(CultureInfo.InvariantCulture);
        StartRoutine(SetLevelPos());
    }

    // One frame later, when both texts know their widths: the word and the number centred as a pair.
    private IEnumerator SetLevelPos()
    {
        yield return null;
        float wl = MathF.Min(m_recTransTextLevel.SizeDelta.X, m_textLevel.PreferredWidth);
        float wv = MathF.Min(m_recTransTextLeveValue.SizeDelta.X, m_textLeveValue.PreferredWidth);
        m_recTransTextLevel.AnchoredPosition = new Vector2(-0.5f * wv - 5f, 0f);
        m_recTransTextLeveValue.AnchoredPosition = new Vector2(0.5f * wl + 5f, 0f);
    }

    public void SetMission()
    {
        var targets = Data.ingame!.arrayTargets;
        int shown = 0;
        for (int i = 0; i < m_arrayMissionSlot.Length; i++)
        {
            var target = i < targets.Length ? targets[i] : null;
            if (target == null) m_arrayMissionSlot[i].SetData(LEVEL_MISSION.NONE, 0);
            else m_arrayMissionSlot[i].SetData(target.type, target.targetCount);
            if (target != null && target.type != LEVEL_MISSION.NONE) shown++;
        }
        PlaceMissionLines(shown);
    }

    public void OnChangeEnchantAvailable(bool isAvailable)
    {
        m_objEnableEnchant.SetActive(isAvailable);
        int count = Data.enchant!.m_countEnchantAvailable + (Data.fever?.isEnableUpgrade == true ? 1 : 0);
        m_textEnchantCount.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void OnChangeQuestAvailable()
    {
        bool isCompleted = Data.questDaily?.m_isCompleted == true || Data.questAchievement?.m_isCompleted == true
            || Data.questWanted?.m_isCompleted == true;
        m_objEnableQuest.SetActive(isCompleted);
        m_textQuestCount.Text = Controller.Quest.GetTotalQuestCompletedCount().ToString(CultureInfo.InvariantCulture);
    }

    public void CheckLuckyWheel() =>
        m_objEnableLuckywheel.SetActive(Controller.LuckyWheel.isFreeSpinTime || Controller.LuckyWheel.isAdSpinTime);

    public void CheckHotDeal() =>
        m_objEnableHotdeal.SetActive(Controller.Inapp.IsHotDealOpenTime() && !Controller.Inapp.GetHotDealOpen());

    public void SetActiveBoostParticle(bool isActive) => m_objBoosterParticle.SetActive(isActive);

    private void AddButtonEvent()
    {
        m_btnHotdeal.OnClick.AddListener(OnClickHotdeal);
        m_btnLuckywheel.OnClick.AddListener(OnClickLuckwheel);
        m_btnQuest.OnClick.AddListener(OnClickQuest);
        m_btnEnchant.OnClick.AddListener(OnClickEnchant);
        m_btnBoosterItem.OnClick.AddListener(OnClickBoostItem);
        m_btnBoosterGem.OnClick.AddListener(OnClickBoostGem);
        m_btnBack.OnClick.AddListener(OnClickBack);
        m_btnStart.OnClick.AddListener(OnClickStart);
    }

    private void RemoveButtonEvent()
    {
        m_btnHotdeal.OnClick.RemoveListener(OnClickHotdeal);
        m_btnLuckywheel.OnClick.RemoveListener(OnClickLuckwheel);
        m_btnQuest.OnClick.RemoveListener(OnClickQuest);
        m_btnEnchant.OnClick.RemoveListener(OnClickEnchant);
        m_btnBoosterItem.OnClick.RemoveListener(OnClickBoostItem);
        m_btnBoosterGem.OnClick.RemoveListener(OnClickBoostGem);
        m_btnBack.OnClick.RemoveListener(OnClickBack);
        m_btnStart.OnClick.RemoveListener(OnClickStart);
    }

    public void OnClickLuckwheel()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenPopup<UILuckyWheel>(PopupDim.NORMAL, true, true);
    }

    public void OnClickQuest()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenPopup<UIPopupAchievement>(POPUP_ALPHA, true, true);
    }

    public void OnClickEnchant()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenPopup<UIPopupEnchant>(POPUP_ALPHA, true, true);
    }

    public override void AndroidBackKey() => OnClickBack();

    public void OnClickBack()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        BackScene();
    }

    /// <summary>Back to the lobby, with fade; the history is cleared.</summary>
    public void BackScene()
    {
        var lobby = LevelPopupLinks.sceneLobby;
        if (lobby == null)
        {
            Runtime.Log.Error("[SceneReady] No lobby scene to go to");
            return;
        }
        // One way out: a second press during the fade would ask for a second scene change.
        RemoveButtonEvent();
        UIManager.Instance.SetScene(lobby, true);
    }

    public void OnClickStart()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        // A level whose map cannot be read is not started: the player stays here.
        if (!m_isLevelReady) return;
        RemoveButtonEvent();
        SoundManager.Instance.StopBGM();
        Controller.Ingame.AddClearCount();
        Controller.RewardItem.ClearEvent();
        UIManager.Instance.OpenScene(LevelScene, true);
    }

    private static Type LevelScene => LevelPopupLinks.sceneGamePVE ?? typeof(SceneGamePVE);
}
