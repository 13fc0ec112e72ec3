using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Foundation;
using Breakfield.State;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// The points of a hit, flying to the score counter; they count when they land. The flight rises
/// for <see cref="EffectManager.SCORE_RISE_TIME"/>, then curves to where the counter last stood at
/// <see cref="EffectManager.SCORE_SPEED"/>, speeding up; it is stepped in the effect's own update
/// (its first step at once, one a frame after that), so a brick's points fly without a routine.
/// </summary>
public sealed partial class EffectScore : Component
{
    public TextRenderer? m_textScore;

    private enum Phase { None, Rise, Curve }

    private Phase m_phase;
    private float m_t;
    private float m_duration;
    private long m_startFrame;
    private Vector3 m_from;
    private Vector3 m_middle;
    private Vector3 m_to;
    private float m_depth;
    private Action<EffectScore>? m_actionLand;

    /// <summary>The points this flight carries.</summary>
    public int Score { get; private set; }

    /// <summary>True while it flies.</summary>
    public bool IsFlying => m_phase != Phase.None;

    public void SetData(int score)
    {
        Score = score;
        m_textScore?.SetNumber(score);
    }

    /// <summary>Flies from where it stands; lands at the counter's x and y at <paramref name="depth"/>, then <paramref name="actionLand"/>.</summary>
    public void Fly(int score, float depth, Action<EffectScore> actionLand)
    {
        SetData(score);
        m_depth = depth;
        m_actionLand = actionLand;
        m_from = Transform.Position;
        m_to = m_from + new Vector3(0f, EffectManager.SCORE_RISE, 0f);
        m_t = 0f;
        m_phase = Phase.Rise;
        m_startFrame = Time.FrameCount;
        StepRise();
    }

    protected override void Update()
    {
        // The frame that started the flight took its first step already.
        if (m_phase == Phase.None || Time.FrameCount == m_startFrame) return;
        if (m_phase == Phase.Rise)
        {
            if (m_t < 1f)
            {
                StepRise();
                return;
            }
            Transform.Position = m_to;
            StartCurve();
            return;
        }
        if (m_t < 1f)
        {
            StepCurve();
            return;
        }
        Transform.Position = m_to;
        m_phase = Phase.None;
        m_actionLand?.Invoke(this);
    }

    protected override void OnDisable() => m_phase = Phase.None;

    private void StepRise()
    {
        m_t = Util.Progress.Advance(m_t, Time.DeltaTime, EffectManager.SCORE_RISE_TIME);
        Transform.Position = Util.EasingCurve.GetValue(m_from, m_to, m_t, EASING_TYPE.linear);
    }

    private void StartCurve()
    {
        var last = Data.ingame!.posLastScore;
        m_from = Transform.Position;
        m_to = new Vector3(last.X, last.Y, m_depth);
        m_middle = Util.Move.GetRandomBezierMiddleSmall(Runtime.Random, m_from, m_to);
        m_duration = Util.Progress.DurationAtSpeed(Util.Move.GetBezierDistance(m_from, m_middle, m_to), EffectManager.SCORE_SPEED);
        m_phase = Phase.Curve;
        m_t = 0f;
        Transform.Position = m_from;
        StepCurve();
    }

    private void StepCurve()
    {
        m_t = Util.Progress.Advance(m_t, Time.DeltaTime, m_duration);
        float s = Util.EasingCurve.GetValue(0f, 1f, m_t, EASING_TYPE.easeInQuad);
        Transform.Position = Util.Move.EvaluateBezier(m_from, m_middle, m_to, Math.Clamp(s, 0f, 1f));
    }
}
