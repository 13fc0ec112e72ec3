/*
 * Fills a vertical list with one line per valid clear target and sizes the frame to match.
 * Initialize comes first: it collects the lines already under the layout group and hides them,
 * because a hidden line is what GetMissionSlot treats as free. SetData then walks the targets,
 * takes a line for each and fills it, which also shows it and so marks it as taken. Lines made
 * from the template join the same list.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// A mission list that grows its frame with its lines: one line per clear target, made from the
/// template "Mission/SlotMission" when the hidden ones run out. No screen in use holds it.
/// </summary>
public sealed class ReadyMission : Component
{
    public enum FrameState
    {
        Small = 0,
        Mideium = 1,
    }

    public const string SLOT_TEMPLATE = "Mission/SlotMission";

    public RectTransform? m_rectMissionFrame;
    public VerticalLayoutGroup? m_layoutGroup;
    public List<ReadyMissionSlot> m_listSlot = new();
    public IClearTarget[] m_data = Array.Empty<IClearTarget>();
    /// <summary>
    /// Indexed by FrameState: 190 for Small, 260 for Mideium, so the order must match the enum.
    /// </summary>
    public float[] MissionFrameHeightSize = { 190f, 260f };

    public void Initialize()
    {
        m_layoutGroup ??= Object.GetComponentInChildren<VerticalLayoutGroup>(true);
        m_listSlot.Clear();
        if (m_layoutGroup != null) GatherSlots(m_layoutGroup.Transform);
        for (int i = 0; i < m_listSlot.Count; i++) m_listSlot[i].Object.SetActive(false);
        Controller.Ingame.SetGameData();
    }

    private void GatherSlots(Transform parent)
    {
        // Looks at direct children only; a line nested deeper is not collected.
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var slot = parent.GetChild(i).Object.GetComponent<ReadyMissionSlot>();
            if (slot != null) m_listSlot.Add(slot);
        }
    }

    public void SetData()
    {
        m_data = Data.ingame!.arrayTargets;
        int shown = 0;
        for (int i = 0; i < m_data.Length; i++)
        {
            var target = m_data[i];
            if (target == null || target.type == LEVEL_MISSION.NONE) continue;
            var slot = GetMissionSlot();
            // A target that gets no line is not counted in shown either, so the frame fits the
            // lines really there.
            if (slot == null) continue;
            if (m_layoutGroup != null) slot.Transform.SetParent(m_layoutGroup.Transform, false);
            slot.Transform.LocalScale = Vector3.One;
            slot.Transform.LocalPosition = Vector3.Zero;
            slot.Transform.LocalRotation = 0f;
            // Activates the line, so the next GetMissionSlot call passes over it; NONE, which
            // would hide it, was skipped above.
            slot.SetData(target.type, target.targetCount);
            shown++;
        }
        // Only one or two lines have a height; with none, or three and more, the frame keeps its
        // size.
        if (shown == 2) SetMissionFrameState(FrameState.Mideium);
        else if (shown == 1) SetMissionFrameState(FrameState.Small);
    }

    /// <summary>The first hidden line, else a new one from the template (null without it).</summary>
    public ReadyMissionSlot? GetMissionSlot()
    {
        for (int i = 0; i < m_listSlot.Count; i++)
        {
            if (!m_listSlot[i].Object.ActiveSelf) return m_listSlot[i];
        }
        var obj = Runtime.Resources.Instantiate(SLOT_TEMPLATE);
        var slot = obj?.GetComponent<ReadyMissionSlot>();
        if (slot != null) m_listSlot.Add(slot);
        return slot;
    }

    public void SetMissionFrameState(FrameState state)
    {
        if (m_rectMissionFrame == null) return;
        m_rectMissionFrame.SetSizeWithCurrentAnchors(1, MissionFrameHeightSize[(int)state]);
    }
}
