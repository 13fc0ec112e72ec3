/*
 * Follows the two timed boosts, double gems and double items, from the button on the ready scene
 * through the offer popup to the running countdown. The helpers map a BUFF_TYPE to its flags and
 * widgets, so most tests run once for each boost. OpenOffer taps the button and returns the
 * settled popup, whose OK and close buttons the tests then press. Time moves only when a test
 * advances the rig's clock, not with the frames.
 */
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class UIBuffNoticeTests : IDisposable
{
    private readonly ReadyRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private static GameSettingSave Settings => Data.settings!.gameSettingData.m_settingSave;

    private static bool IsActive(BUFF_TYPE type) => type == BUFF_TYPE.DOUBLE_GEM ? Data.ingame!.m_isBuffGemActive : Data.ingame!.m_isBuffItemActive;

    private static bool IsFirstChanceUsed(BUFF_TYPE type) => type == BUFF_TYPE.DOUBLE_GEM ? Settings.GetFirstChanceBuffGem : Settings.GetFirstChanceBuffItem;

    /// <summary>
    /// Gives the button, the running mark and the countdown of one boost together; any type but
    /// DOUBLE_GEM is taken as the item boost.
    /// </summary>
    private static (Breakfield.Engine.UI.UIButton Button, Breakfield.Engine.Core.SceneObject Enable, Breakfield.Engine.UI.UIText Remain) Boost(SceneReady scene, BUFF_TYPE type) =>
        type == BUFF_TYPE.DOUBLE_GEM
            ? (scene.m_btnBoosterGem, scene.m_objEnableBoosterGem, scene.m_textRemainBoosterGem)
            : (scene.m_btnBoosterItem, scene.m_objEnableBoosterItem, scene.m_textRemainBoosterItem);

    /// <summary>
    /// Works only while the boost is not running, because a running one opens no offer and the null
    /// check fails.
    /// </summary>
    private UIBuffNotice OpenOffer(SceneReady scene, BUFF_TYPE type)
    {
        m_rig.Tap(Boost(scene, type).Button);
        m_rig.Settle();
        var popup = m_rig.Manager.GetOpenPopup<UIBuffNotice>();
        Assert.NotNull(popup);
        return popup!;
    }

    [Theory]
    [InlineData(BUFF_TYPE.DOUBLE_GEM)]
    [InlineData(BUFF_TYPE.DOUBLE_ITEM)]
    public void TheOffersCloseButtonIsTheRoseOneOfEveryOtherPopup(BUFF_TYPE type)
    {
        var popup = OpenOffer(m_rig.Enter(1), type);
        var art = (Breakfield.Engine.UI.UIImage)popup.m_buttonClose.TargetGraphic!;
        Assert.Equal(Breakfield.Art.UI.PopupArt.BUTTON_ROSE, art.Sprite!.Name);
    }

    [Theory]
    [InlineData(BUFF_TYPE.DOUBLE_GEM, "etc1")]
    [InlineData(BUFF_TYPE.DOUBLE_ITEM, "etc5")]
    public void TheFirstUseOfEachBoostIsFreeAndRunsItsHour(BUFF_TYPE type, string nameKey)
    {
        var scene = m_rig.Enter(1);
        var popup = OpenOffer(scene, type);
        Assert.Equal($"{m_rig.English("Ready6")} {m_rig.English(nameKey)}", popup.m_textTitle.Text);
        Assert.Equal(string.Format(m_rig.English("Ready7"), "1"), popup.m_textSubMessage.Text);
        Assert.Equal(m_rig.English("Lobby_wheel2"), popup.m_textBuff.Text);
        Assert.False(popup.m_objIcons.ActiveSelf);

        m_rig.Tap(popup.m_buttonOK);
        m_rig.Settle();

        Assert.False(m_rig.IsOpen<UIBuffNotice>());
        Assert.True(IsActive(type));
        Assert.True(IsFirstChanceUsed(type));
        // The list would hold "reward ad" if a video had been shown, so empty means the first use
        // was free.
        Assert.Empty(m_rig.Opened);
        var boost = Boost(scene, type);
        Assert.True(boost.Enable.ActiveSelf);
        Assert.True(scene.m_objBoosterParticle.ActiveSelf);
        // Settling stepped many frames, yet the full 60:00 is left because the manual clock stood
        // still. One second later a single frame is enough to show 59:59.
        Assert.Equal($"{m_rig.English("Ready8")} 60:00", boost.Remain.Text);
        m_rig.Rules.Clock.Advance(TimeSpan.FromSeconds(1));
        m_rig.Step();
        Assert.Equal($"{m_rig.English("Ready8")} 59:59", boost.Remain.Text);

        // Pressed while it runs, the boost offers nothing.
        m_rig.Tap(boost.Button);
        m_rig.Settle();
        Assert.False(m_rig.IsOpen<UIBuffNotice>());

        // When the hour is up the button turns back at once.
        m_rig.Rules.Clock.Advance(TimeSpan.FromSeconds(3599));
        m_rig.Step();
        Assert.False(boost.Enable.ActiveSelf);
        Assert.False(IsActive(type));
    }

    [Theory]
    [InlineData(BUFF_TYPE.DOUBLE_GEM)]
    [InlineData(BUFF_TYPE.DOUBLE_ITEM)]
    public void AfterTheFreeUseABoostCostsAVideoAndWaitsForOne(BUFF_TYPE type)
    {
        // Marks the free use as spent before entering, so the offer asks for a video from the
        // start.
        Rules(type);
        var scene = m_rig.Enter(1);
        var popup = OpenOffer(scene, type);
        Assert.Equal("50%", popup.m_textBuff.Text);
        Assert.True(popup.m_objIcons.ActiveSelf);

        // No video is loaded yet, so the press changes nothing and the offer stays. The same popup
        // is pressed again once one is ready, and the rig's video then pays out and closes at
        // once.
        m_rig.Tap(popup.m_buttonOK);
        m_rig.Settle();
        Assert.True(m_rig.IsOpen<UIBuffNotice>());
        Assert.False(IsActive(type));

        m_rig.IsRewardLoaded = true;
        m_rig.Tap(popup.m_buttonOK);
        m_rig.Settle();

        Assert.Equal(new[] { "reward ad" }, m_rig.Opened);
        Assert.False(m_rig.IsOpen<UIBuffNotice>());
        Assert.True(IsActive(type));
        Assert.True(Boost(scene, type).Enable.ActiveSelf);
    }

    private static void Rules(BUFF_TYPE type)
    {
        if (type == BUFF_TYPE.DOUBLE_GEM) Breakfield.State.Controller.Setting.SetBuffGemFirstChance(true);
        else Breakfield.State.Controller.Setting.SetBuffItemFirstChance(true);
    }

    [Fact]
    public void ClosingTheOfferAnswersNoAndTheBackKeyLeavesItOpen()
    {
        var scene = m_rig.Enter(1);
        var answers = new List<bool>();
        var popup = OpenOffer(scene, BUFF_TYPE.DOUBLE_GEM);
        Breakfield.State.Controller.Setting.eventClosePopup += answers.Add;

        // The key must neither close the offer nor send an answer; the single false collected
        // below comes from the close button.
        m_rig.Back();
        m_rig.Settle();
        Assert.True(m_rig.IsOpen<UIBuffNotice>());

        m_rig.Tap(popup.m_buttonClose);
        m_rig.Settle();

        Assert.False(m_rig.IsOpen<UIBuffNotice>());
        Assert.Equal(new[] { false }, answers);
        Assert.False(Data.ingame!.m_isBuffGemActive);
        // Declining does not spend the free use, so the next offer is still free.
        Assert.False(Settings.GetFirstChanceBuffGem);
        Assert.False(scene.m_objBoosterParticle.ActiveSelf);
    }

    /// <summary>
    /// Minutes are not carried over into hours, so 90 stays "90:00", and the half of 1.5 minutes
    /// becomes 30 seconds. Both parts are padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(60, "60:00")]
    [InlineData(90, "90:00")]
    [InlineData(1.5, "01:30")]
    [InlineData(0, "00:00")]
    public void TheTimeLeftCountsWholeMinutes(double minutes, string text) =>
        Assert.Equal(text, SceneReady.FormatRemain(TimeSpan.FromMinutes(minutes)));
}
