using System.Numerics;
using Breakfield.Foundation;
using Breakfield.Platform;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>
    /// The rules of the running level: the only code that changes its state, resets it, and counts
    /// lives, score, gems, missions and the fever gauge, telling the listeners after each change.
    /// The level scene decides every transition; this class stores it.
    /// </summary>
    public static class Ingame
    {
        public const int MAX_LIFE = 2;
        /// <summary>Tenths of the mission bricks that fill the fever gauge.</summary>
        public const int FEVER_MAX_TENTHS = 7;
        /// <summary>A gauge this short fires every hit or two, so no map gets less.</summary>
        public const int MIN_FEVER_MAX_VALUE = 2;
        /// <summary>The best clear gives this many stars; every further ball takes one away.</summary>
        public const int MAX_STAR = 3;
        public const int STAR_BONUS_STEP = 20;
        public const int STAR_BONUS_BIG_STEP = 200;
        public const int STAR_BONUS_BASE = 9;
        public const int STAR_BONUS_BIG = 50;

        // Results between interstitials, by the furthest cleared milestone level.
        private static readonly (int Level, int Count)[] s_adsPacing = { (150, 1), (100, 2), (30, 3) };
        private const int ADS_COUNT_BEFORE_MILESTONES = 5;

        public static event Action? eventChangeSelectLevel;
        public static event Action<PVE_STATE>? eventChangePVEState;
        public static event Action<PVE_STATE>? eventChangePrevPVEState;
        public static event Action? eventChangeUILife;
        public static event Action? eventChangeGem;
        public static event Action<LEVEL_MISSION>? eventChangeEffectTarget;
        public static event Action? eventChangeScore;
        public static event Action? eventCloseAdsButton;
        public static event Action<QUEST_WANTED_TYPE>? eventArrestWanted;
        /// <summary>The flag tells whether the gain came from a combo hit.</summary>
        public static event Action<bool>? eventChangeFeverGauge;
        public static event Action? eventShotFever;
        /// <summary>The gauge filled; the argument is the number of fever shots.</summary>
        public static event Action<int>? eventSetFever;

        private static Data.Ingame InLevel => Data.ingame!;

        /// <summary>Drops every subscriber, so a fresh run (or test) starts without listeners.</summary>
        public static void ClearEvent()
        {
            eventChangeSelectLevel = null;
            eventChangePVEState = null;
            eventChangePrevPVEState = null;
            eventChangeUILife = null;
            eventChangeGem = null;
            eventChangeEffectTarget = null;
            eventChangeScore = null;
            eventCloseAdsButton = null;
            eventArrestWanted = null;
            eventChangeFeverGauge = null;
            eventShotFever = null;
            eventSetFever = null;
            s_pendingStates.Clear();
            s_isChangingState = false;
        }

        /// <summary>True when the level was selected.</summary>
        public static bool SetSelectLevel(int level)
        {
            var levelData = Data.level!.GetLevelData(level);
            if (levelData == null)
            {
                GameRuntime.LogError($"No Level!! Index : {level}");
                return false;
            }
            return SetSelectLevel(levelData);
        }

        /// <summary>
        /// Chooses an open level whose map can be read; otherwise logs why, keeps the previous
        /// choice and returns false, so the caller starts nothing.
        /// </summary>
        public static bool SetSelectLevel(LevelData levelData)
        {
            if (levelData.SaveData.state == LEVEL_OPEN_STATE.CLOSE)
            {
                GameRuntime.LogError($"Not Open Level!! Index : {levelData.level}");
                return false;
            }
            // The reader has logged the file and the reason; the player stays where they are.
            if (levelData.GetMapData == null) return false;
            InLevel.selectLevelData = levelData;
            eventChangeSelectLevel?.Invoke();
            return true;
        }

        public static bool SetNextLevel() => SetSelectLevel(InLevel.selectLevelData!.level + 1);

        // States asked for while the listeners hear a change wait their turn, so every listener
        // hears every state, in order (a state's entry work often moves on to the next one).
        private static readonly Queue<PVE_STATE> s_pendingStates = new();
        private static bool s_isChangingState;

        /// <summary>
        /// Stores the state and tells the listeners. Called from a listener, the change is made
        /// once every listener has heard the current one, still inside the outermost call.
        /// </summary>
        public static void SetPVEState(PVE_STATE state)
        {
            if (s_isChangingState)
            {
                s_pendingStates.Enqueue(state);
                return;
            }
            s_isChangingState = true;
            try
            {
                ApplyPVEState(state);
                while (s_pendingStates.Count > 0) ApplyPVEState(s_pendingStates.Dequeue());
            }
            finally
            {
                s_isChangingState = false;
                s_pendingStates.Clear();
            }
        }

        private static void ApplyPVEState(PVE_STATE state)
        {
            var ingame = InLevel;
            // A pause never returns into slow motion.
            if (state is PVE_STATE.PAUSE_NOPOPUP or PVE_STATE.PAUSE)
                ingame.prevPauseState = ingame.pveState == PVE_STATE.SLOW ? PVE_STATE.PLAYING : ingame.pveState;
            eventChangePrevPVEState?.Invoke(ingame.pveState);
            ingame.pveState = state;
            eventChangePVEState?.Invoke(state);
        }

        public static void SetPVEStateNotInvoke(PVE_STATE state) => InLevel.pveState = state;

        /// <summary>Whether the level is in play (balls in flight, slow motion included).</summary>
        public static bool IsPlaying() => InLevel.pveState is PVE_STATE.PLAYING or PVE_STATE.SLOW;

        /// <summary>
        /// Resets the selected level's counters and targets before it starts. False (nothing
        /// changed) when its map cannot be read, so the caller does not start it.
        /// </summary>
        public static bool SetGameData()
        {
            var ingame = InLevel;
            var levelData = ingame.selectLevelData!;
            var map = levelData.GetMapData;
            if (map == null) return false;

            ingame.arrayTargets[0] = GetClearTarget(levelData.mission1, levelData.mission1_target);
            ingame.arrayTargets[1] = GetClearTarget(levelData.mission2, levelData.mission2_target);
            ingame.mapWidth = map.mapData.width;
            ingame.m_playTime = 0f;
            ingame.isContinueWithAds = false;
            ingame.score = 0;
            ingame.useLife = 0;
            ingame.prevTotalStar = Data.level!.starData.totalGetStarCount;
            ingame.prevLevelStar = levelData.SaveData.star;
            SetFever(0);
            ingame.feverMaxValue = GetFeverMaxValue(GetTargetCount(LEVEL_MISSION.BRICK_BREAK, 0));
            ingame.comboTime = -2f;
            SetFeverTime(false);
            SetGem(0);
            SetLife(MAX_LIFE);
            SetUILife(MAX_LIFE);
            return true;
        }

        /// <summary>Seven tenths of the mission bricks, but never so few that every hit fires the fever.</summary>
        public static int GetFeverMaxValue(int missionBlockCount) => Math.Max(missionBlockCount * FEVER_MAX_TENTHS / 10, MIN_FEVER_MAX_VALUE);

        public static IClearTarget GetClearTarget(LEVEL_MISSION target, int targetCount)
        {
            IClearTarget clearTarget = target switch
            {
                LEVEL_MISSION.BRICK_BREAK => new TargetBreakBlock(),
                LEVEL_MISSION.MITHRIL => new TargetGetMithril(),
                LEVEL_MISSION.DIAMOND => new TargetGetDiamond(),
                LEVEL_MISSION.METEOR => new TargetGetMeteor(),
                LEVEL_MISSION.POLLUTANT => new TargetGetPollutant(),
                LEVEL_MISSION.FRAGMENT => new TargetGetFragment(),
                LEVEL_MISSION.RESCUE => new TargetRescue(),
                LEVEL_MISSION.MONSTER => new TargetAttackMonster(),
                _ => new TargetEmpty(),
            };
            clearTarget.SetData(target, GetTargetCount(target, targetCount));
            return clearTarget;
        }

        /// <summary>The brick-break goal is every mission brick of the map; other goals are the table's.</summary>
        public static int GetTargetCount(LEVEL_MISSION type, int targetCount)
        {
            if (type != LEVEL_MISSION.BRICK_BREAK) return targetCount;
            var blocks = InLevel.selectLevelData?.GetMapData?.mapData.blocks;
            if (blocks == null) return 0;
            var mapElement = Data.mapElement!;
            int count = 0;
            for (int i = 0; i < blocks.Length; i++)
            {
                if (mapElement.GetBlockInfoData(blocks[i].type)?.isMissionBlock == true) count++;
            }
            return count;
        }

        /// <summary>The target of that mission still to be met, else the first of that mission, else none.</summary>
        public static IClearTarget? GetClearTarget(LEVEL_MISSION type)
        {
            int index = GetTargetIndex(type);
            return index < 0 ? null : InLevel.arrayTargets[index];
        }

        /// <summary>
        /// The slot of the mission's target: the first one still open, else the first one; −1 when
        /// the level has no such mission. With both missions of one kind the second is found once
        /// the first is met, so progress keeps flowing to it.
        /// </summary>
        public static int GetTargetIndex(LEVEL_MISSION target)
        {
            var targets = InLevel.arrayTargets;
            int first = -1;
            for (int i = 0; i < targets.Length; i++)
            {
                if (targets[i].type != target) continue;
                if (!targets[i].isClear()) return i;
                if (first < 0) first = i;
            }
            return first;
        }

        /// <summary>Counts progress towards every target of that mission, then tells the display.</summary>
        public static void AddTarget(LEVEL_MISSION type, int count)
        {
            var targets = InLevel.arrayTargets;
            bool counted = false;
            for (int i = 0; i < targets.Length; i++)
            {
                if (targets[i].type != type) continue;
                targets[i].AddCount(count);
                counted = true;
            }
            if (counted) eventChangeEffectTarget?.Invoke(type);
        }

        public static void AddEffectTarget(LEVEL_MISSION type, int count)
        {
            var targets = InLevel.arrayTargets;
            for (int i = 0; i < targets.Length; i++)
            {
                if (targets[i].type == type) targets[i].AddEffectCount(count);
            }
        }

        public static void SetLife(int life) => InLevel.life = life;

        /// <summary>Lives never rise above two; any loss counts one more ball used.</summary>
        public static void AddLife(int lifeDelta)
        {
            var ingame = InLevel;
            ingame.life = Math.Min(ingame.life + lifeDelta, MAX_LIFE);
            if (lifeDelta < 0) ingame.useLife++;
        }

        public static void SetUILife(int life)
        {
            InLevel.uiLife = life;
            eventChangeUILife?.Invoke();
        }

        public static void AddUILife(int lifeDelta)
        {
            InLevel.uiLife = Math.Min(InLevel.uiLife + lifeDelta, MAX_LIFE);
            eventChangeUILife?.Invoke();
        }

        /// <summary>The player took the continue offer: one more ball, once per level.</summary>
        public static void SetContinueGame()
        {
            SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Life);
            AddLife(1);
            AddUILife(1);
            InLevel.isContinueWithAds = true;
        }

        /// <summary>Stars of a clear: three for the first ball, one less for each further ball, and at least one.</summary>
        public static int GetClearStar() => Math.Clamp(MAX_STAR + 1 - InLevel.useLife, 1, MAX_STAR);

        public static void SetScore(int score)
        {
            InLevel.score = score;
            eventChangeScore?.Invoke();
        }

        public static void AddScore(int scoreDelta)
        {
            InLevel.score += scoreDelta;
            eventChangeScore?.Invoke();
        }

        public static void SetGem(int gem)
        {
            InLevel.gem = gem;
            eventChangeGem?.Invoke();
        }

        public static void AddGem(int gemDelta)
        {
            InLevel.gem += gemDelta;
            eventChangeGem?.Invoke();
        }

        /// <summary>Remembers the balance the clear popup counts its gems up from.</summary>
        public static void AddBeforeClearGem() => InLevel.addBeforeGem = Data.userInfo!.userInfoSave.gem;

        public static void SetLastScorePos(Vector3 pos) => InLevel.posLastScore = pos;

        public static void SetFever(int value)
        {
            InLevel.feverValue = value;
            eventChangeFeverGauge?.Invoke(false);
        }

        /// <summary>Fills the gauge (2 marks a combo hit); a full gauge empties and fires the fever.</summary>
        public static void AddFeverValue(int value)
        {
            var ingame = InLevel;
            if (ingame.isFeverTime) return;
            ingame.feverValue += value;
            eventChangeFeverGauge?.Invoke(value == 2);
            if (ingame.feverValue < ingame.feverMaxValue) return;

            var fever = Data.fever!.currentFeverData;
            int shots = fever == null ? 0 : GameRuntime.Current!.Random.Range(fever.minFireCount, fever.maxFireCount + 1);
            ingame.feverValue = 0;
            SetFeverTime(true);
            eventSetFever?.Invoke(shots);
        }

        public static void SetFeverTime(bool isFeverTime) => InLevel.isFeverTime = isFeverTime;

        public static void ShotFever() => eventShotFever?.Invoke();

        public static void SetSlowModeActive(bool isActive) => InLevel.isCheckSlowTime = isActive;

        public static void CloseAdsButton() => eventCloseAdsButton?.Invoke();

        public static void SetArrestWanted(QUEST_WANTED_TYPE type) => eventArrestWanted?.Invoke(type);

        /// <summary>Counts one more result screen; true when this one shows an interstitial.</summary>
        public static bool isShowIngameAds()
        {
            var ingame = InLevel;
            ingame.ingameAdsCallCount++;
            if (ingame.ingameAdsCallCount < GetShowAdsCount()) return false;
            ingame.ingameAdsCallCount = 0;
            return true;
        }

        /// <summary>Results between interstitials: fewer as the player gets further into the campaign.</summary>
        public static int GetShowAdsCount()
        {
            foreach (var (level, count) in s_adsPacing)
            {
                if (Data.level!.GetLevelData(level)?.SaveData.state == LEVEL_OPEN_STATE.CLEAR) return count;
            }
            return ADS_COUNT_BEFORE_MILESTONES;
        }

        /// <summary>Gems for reaching a star total that is a multiple of 20 (more at every 200th).</summary>
        public static int GetStarBonusGem()
        {
            int total = Data.level!.starData.totalGetStarCount;
            return total / STAR_BONUS_STEP + STAR_BONUS_BASE + (total % STAR_BONUS_BIG_STEP == 0 ? STAR_BONUS_BIG : 0);
        }

        /// <summary>Starts a boost for the level, or ends it once its time is over.</summary>
        public static void SetBuff(BUFF_TYPE buffType, bool isActive) => ReadyController.SetBuffActiveTime(buffType, isActive);

        public static void AddClearCount() => InLevel.gameStartCount++;
    }
}
