using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>Fever levels: each upgrade, paid with gems, fires more fever missiles.</summary>
    public static class Fever
    {
        // Listeners may subscribe; nothing raises it yet.
#pragma warning disable CS0414
        public static event Action? eventChangeFever;
#pragma warning restore CS0414

        internal static void ClearEvents() => eventChangeFever = null;

        /// <summary>The fever row of that level, or none.</summary>
        public static FeverData? GetFeverData(int level)
        {
            var datas = Data.fever!.feverDatas;
            for (int i = 0; i < datas.Length; i++)
            {
                if (datas[i].level == level) return datas[i];
            }
            return null;
        }

        /// <summary>Whether the balance pays the next level and there is one.</summary>
        public static bool IsEnableUpgrade()
        {
            var fever = Data.fever!;
            var current = fever.currentFeverData;
            if (current == null || !UserInfo.IsEnoughGem(current.upgradeGem))
            {
                fever.isEnableUpgrade = false;
                return false;
            }
            fever.isEnableUpgrade = GetFeverData(current.level + 1) != null;
            return fever.isEnableUpgrade;
        }

        /// <summary>Pays the current level's price and moves to the next; nothing when that is not open.</summary>
        public static void Upgrade()
        {
            if (!IsEnableUpgrade())
            {
                GameRuntime.LogError("[Controller.Fever] Upgrade is not available");
                return;
            }
            var fever = Data.fever!;
            var current = fever.currentFeverData!;
            State.Save.fever!.feverSave.level = current.level + 1;
            LoadSaveManager.SetChanged();
            UserInfo.AddGem(-current.upgradeGem);
            fever.currentFeverData = GetFeverData(current.level + 1);
            Enchant.CheckEnchantAvailable();
        }
    }
}
