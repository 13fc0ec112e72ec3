using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>Item enhancements: each level makes the enhanced item's effect last longer, paid with gems.</summary>
    public static class Enchant
    {
        /// <summary>Whether something can be enhanced or the fever upgraded (the notice marks).</summary>
        public static event Action<bool>? eventOnChangeEnchantState;

        internal static void ClearEvents() => eventOnChangeEnchantState = null;

        /// <summary>Counts what the balance can enhance and tells the notice marks, fever upgrade included; returns the enhancement part.</summary>
        public static bool CheckEnchantAvailable()
        {
            bool isEnchant = Data.enchant!.CheckEnchantAvailable();
            bool isFever = Fever.IsEnableUpgrade();
            eventOnChangeEnchantState?.Invoke(isEnchant || isFever);
            return isEnchant;
        }

        /// <summary>
        /// Pays for one level of enhancement n and takes it; nothing is paid for an enhancement at
        /// its top or one the balance cannot cover. The callback runs after a level-up only.
        /// </summary>
        public static void SetEnchantItemLevelUp(int enchantIndex, Action? callback)
        {
            var enchant = Data.enchant!;
            if (enchantIndex < 1 || enchantIndex > enchant.datas.Length)
            {
                GameRuntime.LogError($"[Controller.Enchant] No EnchantData {enchantIndex}");
                return;
            }
            if (enchant.isMaxLevel(enchantIndex))
            {
                GameRuntime.LogError($"[Controller.Enchant] Max Level {enchantIndex}");
                return;
            }
            int price = enchant.GetPrice(enchantIndex);
            if (!UserInfo.IsEnoughGem(price))
            {
                GameRuntime.LogError($"[Controller.Enchant] Not enough gems for {enchantIndex}: {price}");
                return;
            }
            UserInfo.AddGem(-price);
            LevelUpInchantItem(enchantIndex);
            CheckEnchantAvailable();
            callback?.Invoke();
        }

        /// <summary>One level more for enhancement n (never above its top), and the item's effect time follows.</summary>
        public static void LevelUpInchantItem(int enchantIndex)
        {
            var enchant = Data.enchant!;
            int position = enchantIndex - 1;
            if (position < 0 || position >= enchant.datas.Length)
            {
                GameRuntime.LogError($"[Controller.Enchant] No EnchantData {enchantIndex}");
                return;
            }
            var data = enchant.datas[position];
            data.enchantSave.m_currentLv = Math.Min(data.enchantSave.m_currentLv + 1, data.max_lv);
            LoadSaveManager.SetChanged();
            Item.SetLifeTime(data.item_index, enchant.GetLifeTime(enchantIndex, data.enchantSave.m_currentLv));
        }
    }
}
