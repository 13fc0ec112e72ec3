using System.Numerics;
using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// The drop ship: it crosses the top of the field from left to right at a steady speed and lets
/// its items go at drawn places, one in every other stretch of the middle five units, so they
/// never bunch; past the right edge it is put away.
/// </summary>
public sealed partial class GameDropship : Component
{
    public const float SPEED = 2f;
    public const float START_X = -9f, END_X = 9f, FLIGHT_Y = 3f;
    /// <summary>Drops fall between these x.</summary>
    public const float DROP_MIN_X = -2.5f, DROP_WIDTH = 5f;
    /// <summary>The next drop's x once all are gone: never reached.</summary>
    public const float NO_DROP_X = 20f;

    public AudioSource? m_audioEngine;
    public SceneTransform? m_transDropGate;
    public Vector3 m_pos;
    public int m_dropItemTotalCount;
    public int m_dropItemCount;
    public float m_dropPosX;
    public int m_dropItemIndex;
    private Action<GameDropship>? m_actionRemove;
    private Action<Vector3>? m_actionDropItem;
    private Action<Controller.Setting.EventSettingType>? m_callbackSetting;

    protected override void OnEnable()
    {
        m_callbackSetting ??= SetAudioMute;
        Controller.Setting.eventChangeSetting += m_callbackSetting;
    }

    protected override void OnDisable() => Controller.Setting.eventChangeSetting -= m_callbackSetting;

    public void SetData(int dropItemTotalCount, Action<GameDropship>? actionRemove, Action<Vector3>? actionDropItem)
    {
        m_dropItemTotalCount = dropItemTotalCount;
        m_actionRemove = actionRemove;
        m_actionDropItem = actionDropItem;
        m_dropItemCount = 0;
        m_pos = new Vector3(START_X, FLIGHT_Y, 0f);
        Transform.Position = m_pos;
        SetDropInfo();
        if (m_audioEngine != null)
        {
            m_audioEngine.Loop = true;
            m_audioEngine.Play();
        }
        SetAudioMute(Controller.Setting.EventSettingType.Sound);
    }

    protected override void Update()
    {
        m_pos.X += SPEED * Time.DeltaTime;
        Transform.Position = m_pos;
        if (m_pos.X > m_dropPosX)
        {
            SetDropInfo();
            m_actionDropItem?.Invoke(m_transDropGate?.Position ?? m_pos);
        }
        else if (m_pos.X > END_X)
        {
            m_actionRemove?.Invoke(this);
        }
    }

    /// <summary>The x of the next drop: drop i falls in part 2i of the middle stretch cut into 2 × total − 1 parts.</summary>
    public void SetDropInfo()
    {
        m_dropPosX = GetDropPosX(Runtime.Random, m_dropItemCount, m_dropItemTotalCount);
        m_dropItemCount++;
    }

    public static float GetDropPosX(RandomSource random, int count, int total)
    {
        if (count >= total) return NO_DROP_X;
        float w = DROP_WIDTH / (2f * total - 1f);
        return random.Range(2f * count * w + DROP_MIN_X, (2f * count + 1f) * w + DROP_MIN_X);
    }

    /// <summary>The engine is silent with sound off, and once the level is past play (paused, lost, cleared).</summary>
    public void SetAudioMute(Controller.Setting.EventSettingType settingType)
    {
        if (settingType != Controller.Setting.EventSettingType.Sound || m_audioEngine == null) return;
        bool isSoundOn = Data.settings?.gameSettingData.m_settingSave?.m_stateSound ?? true;
        var state = Data.ingame?.pveState ?? PVE_STATE.INIT;
        m_audioEngine.Mute = !isSoundOn || state > PVE_STATE.SLOW;
    }

    public void Remove() => m_actionRemove?.Invoke(this);
}
