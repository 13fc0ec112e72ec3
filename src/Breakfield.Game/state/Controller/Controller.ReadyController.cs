using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The two timed boosts, double gems and double items, on the device's local clock.</summary>
    public static class ReadyController
    {
        /// <summary>Time left of a boost: its length less the time since it started; zero when over.</summary>
        public static TimeSpan GetBuffTime(BUFF_TYPE type)
        {
            var local = Data.userInfo!.userInfoLocalSave;
            var length = TimeSpan.FromMinutes(Data.ready!.BuffTime);
            return type == BUFF_TYPE.DOUBLE_GEM ? CoolTime.Remaining(ref local.lastBuffGemTime, length) : CoolTime.Remaining(ref local.lastBuffItemTime, length);
        }

        /// <summary>The double-gem boost is not running and can be started.</summary>
        public static bool isUseGemBuff => GetBuffTime(BUFF_TYPE.DOUBLE_GEM) == TimeSpan.Zero;

        /// <summary>The double-item boost is not running and can be started.</summary>
        public static bool isUseItemBuff => GetBuffTime(BUFF_TYPE.DOUBLE_ITEM) == TimeSpan.Zero;

        /// <summary>The level's boost flags follow the boosts that still run.</summary>
        public static void RefreshBuffState()
        {
            var ingame = Data.ingame!;
            ingame.m_isBuffGemActive = GetBuffTime(BUFF_TYPE.DOUBLE_GEM) > TimeSpan.Zero;
            ingame.m_isBuffItemActive = GetBuffTime(BUFF_TYPE.DOUBLE_ITEM) > TimeSpan.Zero;
        }

        /// <summary>Starts a boost now, or switches its flag off once its time is over (a running boost stays on).</summary>
        public static void SetBuffActiveTime(BUFF_TYPE type, bool isActive)
        {
            RefreshBuffState();
            if (isActive)
            {
                SetFlag(type, true);
                var local = Data.userInfo!.userInfoLocalSave;
                if (type == BUFF_TYPE.DOUBLE_GEM) local.lastBuffGemTime = GameRuntime.Now;
                else local.lastBuffItemTime = GameRuntime.Now;
                LoadSaveManager.SetChanged();
            }
            else if (GetBuffTime(type) == TimeSpan.Zero)
            {
                SetFlag(type, false);
            }
            RaiseChangeBuffState();
        }

        private static void SetFlag(BUFF_TYPE type, bool isActive)
        {
            if (type == BUFF_TYPE.DOUBLE_GEM) Data.ingame!.m_isBuffGemActive = isActive;
            else Data.ingame!.m_isBuffItemActive = isActive;
        }
    }
}
