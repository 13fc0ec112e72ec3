using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby.Quest;

/// <summary>A quest row: its claim button in one look per quest state and its state labels.</summary>
public abstract class QuestScrollContentBase : UIListCell
{
    public const float REWARD_POPUP_ALPHA = 0.95f;

    public UIButton m_buttonReceive = null!;
    public SceneObject[] m_arryObjButtonState = Array.Empty<SceneObject>();
    public UIText? m_textClose;
    public UIText? m_textOpen;
    public UIText? m_textComplete;
    public UIText m_textReward = null!;
    public RecyclingList? m_scroller;

    protected abstract QUEST_STATE QuestState { get; }

    protected void SetStateLabels(int reward)
    {
        m_textReward.Text = reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ScreenText.Set(m_textClose, "Lobby_wanted3");
        ScreenText.Set(m_textOpen, "Lobby_wanted4");
        ScreenText.Set(m_textComplete, "Lobby_wanted3");
    }

    /// <summary>Only a quest ready to claim can be claimed.</summary>
    public void SetButtonState()
    {
        var state = QuestState;
        m_buttonReceive.Interactable = state == QUEST_STATE.COMPLETED;
        for (int i = 0; i < m_arryObjButtonState.Length; i++) m_arryObjButtonState[i].SetActive(i == (int)state);
    }

    /// <summary>The gems are already granted; the shared reward popup shows them.</summary>
    protected static void ShowReward(int reward, REWARD_ADS_PLACE place)
    {
        if (Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, reward, place, null, 0, null, null, false, false))
            UIManager.Instance.OpenPopup<UIRewardItem>(REWARD_POPUP_ALPHA, true, true);
    }

    protected static void PlayClaimSound() => SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
}
