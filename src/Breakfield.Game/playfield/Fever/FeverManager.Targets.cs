/*
 * Offers two ways to choose a missile's target from the level's live lists. PickPreferred gathers
 * the low objects into a reused list and draws one, while CountCandidates and GetCandidate treat
 * the separate lists as one long sequence that can be indexed without copying. Either way can give
 * null, when nothing qualifies or a view is unset.
 */
using Breakfield.Engine.Core;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

// Choosing what a fever missile flies at, from the in-level state's lists.
public sealed partial class FeverManager
{
    /// <summary>
    /// Must add up the same lists under the same flags as GetCandidate walks. Entries with an unset
    /// view are counted too, so an index within the count can still yield null.
    /// </summary>
    private static int CountCandidates(Data.Ingame ingame, bool isMithril, bool isDiamond) =>
        ingame.listBlockDatas.Count + ingame.listBlockMoveDatas.Count + ingame.listMonsterDatas.Count
        + (isMithril ? ingame.listMithrilDatas.Count : 0) + (isDiamond ? ingame.listDiamondDatas.Count : 0);

    /// <summary>Low bricks, mithril and diamonds (below row 3) and low monsters (below y 1) first, whatever the missions; one of them at random.</summary>
    private SceneTransform? PickPreferred(Data.Ingame ingame)
    {
        var list = m_listPreferred;
        list.Clear();
        for (int i = 0; i < ingame.listBlockDatas.Count; i++)
        {
            var b = ingame.listBlockDatas[i];
            // Rows grow downwards and the test is strict: with the limit at 3, row 3 is left out
            // and row 4 is in.
            if (b.y > PREFERRED_ROW) AddView(list, b.blockItem);
        }
        for (int i = 0; i < ingame.listBlockMoveDatas.Count; i++)
        {
            var b = ingame.listBlockMoveDatas[i];
            if (b.y > PREFERRED_ROW) AddView(list, b.blockItem);
        }
        for (int i = 0; i < ingame.listMonsterDatas.Count; i++)
        {
            var view = ingame.listMonsterDatas[i].gameMonster;
            // Monsters are judged by their view's current position, not a stored row, so the unset
            // check has to come first.
            if (!view.IsUnset() && view!.Transform.Position.Y < PREFERRED_MONSTER_Y) list.Add(view.Transform);
        }
        for (int i = 0; i < ingame.listMithrilDatas.Count; i++)
        {
            var m = ingame.listMithrilDatas[i];
            if (m.y > PREFERRED_ROW) AddView(list, m.mithrilItem);
        }
        for (int i = 0; i < ingame.listDiamondDatas.Count; i++)
        {
            var d = ingame.listDiamondDatas[i];
            if (d.y > PREFERRED_ROW) AddView(list, d.diamondItem);
        }
        // An empty list gives null without drawing a random number.
        var pick = list.Count > 0 ? list[Runtime.Random.Range(0, list.Count)] : null;
        // Emptied again so the reused list keeps no hold on transforms between picks.
        list.Clear();
        return pick;
    }

    private static void AddView(List<SceneTransform> list, Component? view)
    {
        if (!view.IsUnset()) list.Add(view!.Transform);
    }

    /// <summary>Element <paramref name="index"/> of bricks, moving bricks, monsters, then mithril and diamonds where they count.</summary>
    private static SceneTransform? GetCandidate(Data.Ingame ingame, int index, bool isMithril, bool isDiamond)
    {
        // Each list passed over takes its length off the index. With 5 bricks, 2 moving bricks and
        // 3 monsters, index 8 becomes 3, then 1, the second monster.
        if (index < ingame.listBlockDatas.Count) return ViewOf(ingame.listBlockDatas[index].blockItem);
        index -= ingame.listBlockDatas.Count;
        if (index < ingame.listBlockMoveDatas.Count) return ViewOf(ingame.listBlockMoveDatas[index].blockItem);
        index -= ingame.listBlockMoveDatas.Count;
        if (index < ingame.listMonsterDatas.Count) return ViewOf(ingame.listMonsterDatas[index].gameMonster);
        index -= ingame.listMonsterDatas.Count;
        if (isMithril)
        {
            if (index < ingame.listMithrilDatas.Count) return ViewOf(ingame.listMithrilDatas[index].mithrilItem);
            index -= ingame.listMithrilDatas.Count;
        }
        if (isDiamond && index < ingame.listDiamondDatas.Count) return ViewOf(ingame.listDiamondDatas[index].diamondItem);
        return null;
    }

    private static SceneTransform? ViewOf(Component? view) => view.IsUnset() ? null : view!.Transform;
}
