using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Foundation;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

/// <summary>"+N" gems rising and fading where they were caught.</summary>
public sealed partial class EffectGetGem : Component
{
    public const float FADE_TIME = 0.5f;
    private const string GEM_FORMAT = "+{0}";
    private static readonly Color Shown = new(1f, 1f, 1f, 1f);
    private static readonly Color Gone = new(1f, 1f, 1f, 0f);

    public TextRenderer? m_textGem;
    private Routine? m_routineFade;
    private Action<EffectGetGem>? m_actionRemove;

    /// <summary>Rises from 0.2 to <paramref name="rise"/> above <paramref name="position"/> while it fades, then hands itself back.</summary>
    public void SetData(int gem, Vector3 position, float rise, Action<EffectGetGem> actionRemove)
    {
        m_actionRemove = actionRemove;
        if (m_textGem != null)
        {
            m_textGem.Text = string.Format(CultureInfo.InvariantCulture, GEM_FORMAT, gem);
            m_textGem.Color = Shown;
        }
        StopRoutine(m_routineFade);
        if (m_textGem != null) m_routineFade = StartRoutine(Util.Tween.TweenColorUIImage(Time, m_textGem, Shown, Gone, FADE_TIME, EASING_TYPE.linear, null));
        var from = new Vector3(position.X, position.Y + 0.2f, position.Z);
        var to = new Vector3(position.X, position.Y + rise, position.Z);
        StartRoutine(Util.Move.MoveByTime(Transform, from, to, true, FADE_TIME, EASING_TYPE.linear, OnEnd));
    }

    private void OnEnd() => m_actionRemove?.Invoke(this);

    protected override void OnDisable() => m_routineFade = null;
}
