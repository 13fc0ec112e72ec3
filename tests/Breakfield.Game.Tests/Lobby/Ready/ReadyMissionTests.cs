/*
 * Checks that the mission frame shows one line for each mission of the selected level and sizes
 * itself to them. Initialize collects the lines already under the layout group, and SetData then
 * shows those and makes more from the registered template when they run out. The level must be
 * selected before SetData.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class ReadyMissionTests : IDisposable
{
    private readonly ReadyRig m_rig = new();

    public ReadyMissionTests() =>
        m_rig.Runtime.Resources.RegisterTemplate(ReadyMission.SLOT_TEMPLATE, rt => SlotObject(rt, null));

    public void Dispose() => m_rig.Dispose();

    private static SceneObject SlotObject(Runtime runtime, Transform? parent)
    {
        var obj = new SceneObject(runtime, "SlotMission", parent);
        obj.AddComponent<RectTransform>();
        var slot = obj.AddComponent<ReadyMissionSlot>();
        slot.m_textName = UIBuilder.Label(obj.Transform, "Name", "", 30f, Color.White);
        return obj;
    }

    /// <summary>
    /// Each further line adds 70 to the height: 190 for one, 260 for two. ReadyRig gives level 3
    /// its second mission.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 190f)]
    [InlineData(3, 2, 260f)]
    public void TheFrameGrowsWithTheMissionsAndALineIsMadeWhenTheHiddenOnesRunOut(int level, int lines, float height)
    {
        Data.ingame!.selectLevelData = RulesRig.Level(level);
        var frame = UIBuilder.Rect(new SceneObject(m_rig.Runtime, "Screen").Transform, "Frame");
        var group = UIBuilder.Rect(frame.Transform, "Lines").Object.AddComponent<VerticalLayoutGroup>();
        // One hidden line exists beforehand, so level 1 reuses it and level 3 has to make its
        // second from the template.
        SlotObject(m_rig.Runtime, group.Transform).SetActive(false);
        var mission = frame.Object.AddComponent<ReadyMission>();
        mission.m_rectMissionFrame = frame;

        mission.Initialize();
        Assert.Single(mission.m_listSlot);
        mission.SetData();

        Assert.Equal(lines, mission.m_listSlot.Count);
        Assert.All(mission.m_listSlot, s => Assert.True(s.Object.ActiveSelf));
        Assert.Equal(lines, group.Transform.ChildCount);
        Assert.Equal(height, frame.SizeDelta.Y);
        Assert.Equal(LEVEL_MISSION.BRICK_BREAK, Data.ingame.arrayTargets[0].type);
    }
}
