/*
 * Drives the singleton ItemManager on top of a SoundRig and records what comes out of it. The
 * constructor puts a logging wrapper into the audio center, replaces the static Data.ingame,
 * Data.ingameItem and Data.item, and then subscribes to the manager's events. Catch hands the
 * manager one table row, and the callbacks fill Events, Added, Removed and Sounds.Played. Since
 * the manager and the Data fields are static, dispose one rig before building the next.
 */
using Breakfield.Game.Tests.Platform;
using Breakfield.Platform;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Platform.SoundManager;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// The item engine in a level on the headless host: an item table where item n lasts
/// <see cref="LifeTime"/> seconds, an in-level state with two lives, every event and every sound
/// written down in the order they came.
/// </summary>
internal sealed class ItemRig : IDisposable
{
    public const float LifeTime = 10f;

    /// <summary>Passes the calls on and tells which effect each play was.</summary>
    public sealed class SoundLog : IAudioCenter
    {
        private readonly IAudioCenter m_inner;
        /// <summary>
        /// Filled by LoadSound and read by Log; an id with no entry here is played without leaving
        /// a trace in Played.
        /// </summary>
        private readonly Dictionary<int, SFX_TYPE> m_types = new();

        public SoundLog(IAudioCenter inner) => m_inner = inner;

        public List<SFX_TYPE> Played { get; } = new();

        public void Init() => m_inner.Init();

        public int LoadSound(string soundName)
        {
            int id = m_inner.LoadSound(soundName);
            // The effect name is whatever follows the first underscore, so "a_B_C" is looked up as
            // "B_C". A name with no underscore (-1) or a leading one (0) still loads but is never
            // logged.
            int cut = soundName.IndexOf('_');
            if (cut > 0 && Enum.TryParse<SFX_TYPE>(soundName[(cut + 1)..], out var type)) m_types[id] = type;
            return id;
        }

        public void PlaySound(int soundID) => Log(soundID);

        public void PlaySound(int soundID, float volume) => Log(soundID);

        public void PlaySound(int soundID, float leftVolume, float rightVolume, int priority, int loop, float rate) => Log(soundID);

        public void PrepareSound(int soundID) => m_inner.PrepareSound(soundID);

        public void UnloadSound(int soundId) => m_inner.UnloadSound(soundId);

        /// <summary>
        /// Each PlaySound overload ends here and does not reach m_inner, so a play is only written
        /// down; volume, priority, loop and rate are dropped.
        /// </summary>
        private void Log(int id)
        {
            if (m_types.TryGetValue(id, out var type)) Played.Add(type);
        }
    }

    private readonly SoundRig m_sound;

    public ItemRig()
    {
        m_sound = new SoundRig();
        // The present center must be read as the inner one before the next line overwrites it.
        // SoundManager is touched only after the swap, so sounds it loads from then on pass
        // through LoadSound and get their ids mapped.
        Sounds = new SoundLog(AudioCenter.Instance.audioCenter);
        AudioCenter.Instance.audioCenter = Sounds;
        _ = SoundManager.Instance;
        Controller.Ingame.ClearEvent();
        Data.ingame = new Data.Ingame { life = 2, uiLife = 2 };
        Data.ingameItem = new Data.IngameItem();
        // Index and type share the number i, from 1 to 21; type 0 has no row.
        Data.item = new Data.Item
        {
            itemDatas = Enumerable.Range(1, 21).Select(i => new ItemData { index = i, type = (ITEM_TYPE)i, lifeTime = LifeTime }).ToArray(),
        };
        Items = ItemManager.Instance;
        Listen();
        m_sound.Host.Step();
    }

    public Engine.Hosting.HeadlessHost Host => m_sound.Host;

    public ItemManager Items { get; }

    public SoundLog Sounds { get; }

    public Data.IngameItem State => Data.ingameItem!;

    /// <summary>Every event by name, with the running entry for the add and remove events.</summary>
    public List<string> Events { get; } = new();

    public List<ApplyItemData> Added { get; } = new();

    public List<ApplyItemData> Removed { get; } = new();

    public void Catch(ITEM_TYPE type) => Items.ApplyItem(Data.item!.GetItemData(type)!);

    public ITEM_TYPE[] Running => State.m_listApplyItemData.Select(i => i.type).ToArray();

    /// <summary>
    /// Matches the whole name, argument included: ask for "AddBall2" or "LaserTrue", not "AddBall"
    /// or "Laser".
    /// </summary>
    public int Count(string name) => Events.Count(e => e == name);

    private void Listen()
    {
        var i = Items;
        i.m_eventChangePaddleSize += () => Events.Add("PaddleSize");
        i.m_eventChangePaddleTransparent += () => Events.Add("Transparent");
        i.m_eventChangePaddleReverse += () => Events.Add("Reverse");
        i.m_eventAddBall += n => Events.Add("AddBall" + n);
        i.m_eventChangeBallSpeed += () => Events.Add("BallSpeed");
        i.m_eventChangeBallSize += () => Events.Add("BallSize");
        i.m_eventChangePowerBall += () => Events.Add("PowerBall");
        i.m_eventChangeMagnet += () => Events.Add("Magnet");
        i.m_eventChangeShotBullet += () => Events.Add("ShotBullet");
        i.m_eventChangeGuardianNet += () => Events.Add("GuardianNet");
        i.m_eventChangeLightning += () => Events.Add("Lightning");
        i.m_eventShotLaser += on => Events.Add("Laser" + on);
        i.m_eventChangeAuto += () => Events.Add("Auto");
        i.m_eventChangeWing += () => Events.Add("Wing");
        // Name and entry are added together, so the k-th "AddItem" in Events belongs to Added[k];
        // removals pair up the same way.
        i.m_eventAddItem += item => { Events.Add("AddItem"); Added.Add(item); };
        i.m_eventRemoveItem += item => { Events.Add("RemoveItem"); Removed.Add(item); };
    }

    public void Dispose()
    {
        Controller.Ingame.ClearEvent();
        EffectManager.ResetInstance();
        m_sound.Dispose();
    }
}
