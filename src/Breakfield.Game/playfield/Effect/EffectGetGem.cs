using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Foundation;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// "+N" gems rising and fading where they were caught. The rise and the fade are stepped in the
/// effect's own update (the first step at once, one a frame after that), so a catch makes no routine.
/// </summary>
public sealed partial class EffectGetGem : Component
{
    public const float FADE_TIME = 0.5f;
    private static readonly Color Shown = new(1f, 1f, 1f, 1f);
    private static readonly Color Gone = new(1f, 1f, 1f, 0f);

    public TextRenderer? m_textGem;
    private Action<EffectGetGem>? m_actionRemove;
    private bool m_isRunning;
    private long m_startFrame;
    private float m_t;
    private Vector3 m_from;
    private Vector3 m_to;

    /// <summary>Rises from 0.2 to <paramref name="rise"/> above <paramref name="position"/> while it fades, then hands itself back.</summary>
    public void SetData(int gem, Vector3 position, float rise, Action<EffectGetGem> actionRemove)
    {
        m_actionRemove = actionRemove;
        if (m_textGem != null)
        {
            m_textGem.SetNumber(gem, default, "+");
            m_textGem.Color = Shown;
        }
        m_from = new Vector3(position.X, position.Y + 0.2f, position.Z);
        m_to = new Vector3(position.X, position.Y + rise, position.Z);
        m_t = 0f;
        m_startFrame = Time.FrameCount;
        m_isRunning = true;
        Step();
    }

    protected override void Update()
    {
        if (!m_isRunning || Time.FrameCount == m_startFrame) return;
        if (m_t < 1f)
        {
            Step();
            return;
        }
        if (m_textGem != null) m_textGem.Color = Gone;
        Transform.Position = m_to;
        m_isRunning = false;
        m_actionRemove?.Invoke(this);
    }

    private void Step()
    {
        m_t = Util.Progress.Advance(m_t, Time.DeltaTime, FADE_TIME);
        if (m_textGem != null) m_textGem.Color = Util.Tween.Blend(Shown, Util.Tween.Difference(Shown, Gone), Util.EasingCurve.GetValue(0f, 1f, m_t, EASING_TYPE.linear));
        Transform.Position = Util.EasingCurve.GetValue(m_from, m_to, m_t, EASING_TYPE.linear);
    }

    protected override void OnDisable() => m_isRunning = false;
}
