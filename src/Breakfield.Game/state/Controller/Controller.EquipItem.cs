/*
 * Changes the owned count on item records from Data.equipItem, which must be set before any call,
 * and flags the items picked for the next level. A new count goes into the record's saveData
 * before eventChangeEquipCount is raised, so listeners read the updated stock. Using an item from
 * stock also reports to the achievement quests through CallPoints. The pick lives on the record
 * outside saveData, and changing it raises no event.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The items the player owns and the choice of items for the next level.</summary>
    public static class EquipItem
    {
        /// <summary>An owned count changed; the argument is the item's record.</summary>
        public static event Action<EquipItemData>? eventChangeEquipCount;

        internal static void ClearEvents() => eventChangeEquipCount = null;

        public static void AddItem(int itemIndex, int count)
        {
            var data = Data.equipItem!.GetEquipItemData(itemIndex);
            // An unknown index is dropped without a log or event, unlike in UseItem.
            // DailyFree.GetReward passes an ITEM_TYPE cast to int here.
            if (data == null) return;
            data.saveData.count += count;
            LoadSaveManager.SetChanged();
            eventChangeEquipCount?.Invoke(data);
        }

        /// <summary>Uses one owned item; a stock of zero (or less) stays at zero.</summary>
        public static void UseItem(int itemIndex)
        {
            var data = Data.equipItem!.GetEquipItemData(itemIndex);
            if (data == null)
            {
                GameRuntime.LogError($"[Controller.EquipItem] No EquipItemData {itemIndex}");
                return;
            }
            LoadSaveManager.SetChanged();
            // With nothing in stock no quest is counted, yet the event below still fires; a count
            // of -2 becomes 0.
            if (data.saveData.count <= 0)
            {
                data.saveData.count = 0;
            }
            else
            {
                data.saveData.count--;
                // Runs only when an item was really taken (1 becomes 0), and before listeners hear
                // the new count.
                CheckQuestUseItem(data);
            }
            eventChangeEquipCount?.Invoke(data);
        }

        /// <summary>Six item kinds count for their achievement quest when used.</summary>
        public static void CheckQuestUseItem(EquipItemData data)
        {
            // Other kinds give null, so nothing is reported for them.
            QUEST_ACHIEVEMENT_TYPE? quest = data.item_type switch
            {
                ITEM_TYPE.BALL_ADD_3 => QUEST_ACHIEVEMENT_TYPE.GATHERING_3BALLS_USE,
                ITEM_TYPE.BALL_SIZE_UP => QUEST_ACHIEVEMENT_TYPE.GATHERING_BIG_BALL_USE,
                ITEM_TYPE.BALL_POWER => QUEST_ACHIEVEMENT_TYPE.GATHERING_POWER_BALL_USE,
                ITEM_TYPE.PADDLE_MISSILE => QUEST_ACHIEVEMENT_TYPE.GATHERING_MISSILE_USE,
                ITEM_TYPE.BALL_LIGHTNING => QUEST_ACHIEVEMENT_TYPE.GATHERING_LIGHTNING_USE,
                ITEM_TYPE.AUTO => QUEST_ACHIEVEMENT_TYPE.GATHERING_AUTO_USE,
                _ => null,
            };
            if (quest.HasValue) CallPoints.questAchievementAddGethering?.Invoke(quest.Value, 1);
        }

        /// <summary>
        /// An unknown type is ignored; neither overload calls SetChanged.
        /// </summary>
        public static void SetEquipItemState(ITEM_TYPE type, bool isEquip)
        {
            var data = Data.equipItem!.GetEquipItemData(type);
            if (data != null) data.m_isEquip = isEquip;
        }

        public static void SetEquipItemState(int itemIndex, bool isEquip)
        {
            var data = Data.equipItem!.GetEquipItemData(itemIndex);
            if (data != null) data.m_isEquip = isEquip;
        }
    }
}
