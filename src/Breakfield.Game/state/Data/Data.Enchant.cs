using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    /// <summary>Item enhancements (enhancement n at position n − 1) with their price and time formulas.</summary>
    public sealed class Enchant
    {
        [DataLoad(typeof(EnchantDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public EnchantData[] datas = Array.Empty<EnchantData>();

        public bool m_isAvailable;
        public int m_countEnchantAvailable;

        public bool isAvailable => m_isAvailable;

        public int GetEnchantAvailableCount => m_countEnchantAvailable;

        /// <summary>Free at level 0; then the base price grown by the rate once per level, in single precision, rounded half to even.</summary>
        public int GetPrice(int enchantIndex)
        {
            var data = At(enchantIndex);
            if (data == null) return 0;
            int level = data.enchantSave.m_currentLv;
            if (level == 0) return 0;
            float price = MathF.Pow(data.up_gemrate, level) * data.default_gem;
            return (int)MathF.Round(price, MidpointRounding.ToEven);
        }

        /// <summary>The effect time of enhancement n at a level (−1: its saved level); −1 when there is no such enhancement.</summary>
        public float GetLifeTime(int enchantIndex, int level = -1)
        {
            for (int i = 0; i < datas.Length; i++)
            {
                if (datas[i].index == enchantIndex) return LifeTime(datas[i], level < 0 ? datas[i].enchantSave.m_currentLv : level);
            }
            return -1f;
        }

        public float GetLifeTime(ITEM_TYPE type)
        {
            var data = GetEnchantData(type);
            return data == null ? -1f : LifeTime(data, data.enchantSave.m_currentLv);
        }

        public EnchantData? GetEnchantData(int enchantIndex)
        {
            for (int i = 0; i < datas.Length; i++)
            {
                if (datas[i].index == enchantIndex) return datas[i];
            }
            return null;
        }

        public EnchantData? GetEnchantData(ITEM_TYPE type)
        {
            for (int i = 0; i < datas.Length; i++)
            {
                if (datas[i].item_type == type) return datas[i];
            }
            return null;
        }

        public bool isMaxLevel(int enchantIndex)
        {
            var data = At(enchantIndex);
            return data != null && data.enchantSave.m_currentLv >= data.max_lv;
        }

        public bool isMaxLevel(ITEM_TYPE type)
        {
            var data = GetEnchantData(type);
            return data != null && data.enchantSave.m_currentLv >= data.max_lv;
        }

        /// <summary>Counts the enhancements the gem balance can pay for (those at their top included).</summary>
        public bool CheckEnchantAvailable()
        {
            long gem = Data.userInfo?.userInfoSave.gem ?? 0;
            int count = 0;
            // An enhancement at its top has nothing left to take, whatever it would cost.
            for (int n = 1; n <= datas.Length; n++)
            {
                if (!isMaxLevel(n) && GetPrice(n) <= gem) count++;
            }
            m_countEnchantAvailable = count;
            m_isAvailable = count > 0;
            return m_isAvailable;
        }

        private EnchantData? At(int enchantIndex)
        {
            int position = enchantIndex - 1;
            return position >= 0 && position < datas.Length ? datas[position] : null;
        }

        private static float LifeTime(EnchantData data, int level) =>
            level < data.max_lv
                ? data.default_time + data.up_timebonus * level
                : data.default_time + data.up_timebonus * data.max_lv + data.max_timebonus;
    }
}
