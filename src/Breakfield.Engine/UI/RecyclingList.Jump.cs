namespace Breakfield.Engine.UI;

public sealed partial class RecyclingList
{
    private bool m_tweening;
    private float m_tweenFrom, m_tweenTo, m_tweenTime, m_tweenElapsed;
    private Action? m_tweenDone;
    private bool m_snapArmed;

    /// <summary>Snap to the nearest cell when the list slows down after a drag or the wheel.</summary>
    public bool Snapping { get; set; }

    /// <summary>Below this speed (canvas units per second) a released list snaps.</summary>
    public float SnapVelocityThreshold { get; set; } = 200f;

    /// <summary>Where in the view (0 start, 1 end) the cell to snap to is looked for.</summary>
    public float SnapWatchOffset { get; set; } = 0.5f;

    /// <summary>Where in the view (0 start, 1 end) the snapped cell is put.</summary>
    public float SnapJumpToOffset { get; set; } = 0.5f;

    /// <summary>Which point of the snapped cell (0 start, 1 end) is put there.</summary>
    public float SnapCellCenterOffset { get; set; } = 0.5f;

    public bool SnapUseCellSpacing { get; set; } = true;

    /// <summary>Seconds the snap takes (unscaled); 0 jumps.</summary>
    public float SnapTweenTime { get; set; } = 0.25f;

    /// <summary>Raised with the data index a snap went to.</summary>
    public event Action<RecyclingList, int>? Snapped;

    /// <summary>
    /// The scroll position that puts the point <paramref name="cellOffset"/> (0 start, 1 end) of a cell at
    /// the point <paramref name="viewOffset"/> (0 start, 1 end) of the view. With spacing counted the cell
    /// owns half of each gap beside it. The result is clamped to the scroll range.
    /// </summary>
    public float GetJumpPosition(int dataIndex, float viewOffset, float cellOffset, bool useSpacing)
    {
        if (m_sizes.Count == 0) return 0f;
        dataIndex = Math.Clamp(dataIndex, 0, m_sizes.Count - 1);
        float start = m_starts[dataIndex];
        float size = m_sizes[dataIndex];
        if (useSpacing)
        {
            float half = Spacing * 0.5f;
            if (dataIndex > 0)
            {
                start -= half;
                size += half;
            }
            if (dataIndex < m_sizes.Count - 1) size += half;
        }
        return Math.Clamp(start + cellOffset * size - viewOffset * ViewSize, 0f, MaxScrollPosition);
    }

    /// <summary>Scrolls to a cell (see <see cref="GetJumpPosition"/>), at once or over <paramref name="tweenTime"/> unscaled seconds.</summary>
    public void JumpToDataIndex(int dataIndex, float viewOffset = 0f, float cellOffset = 0f, bool useSpacing = true, float tweenTime = 0f, Action? completed = null)
    {
        if (m_sizes.Count == 0)
        {
            completed?.Invoke();
            return;
        }
        ScrollView.StopMovement();
        float target = GetJumpPosition(dataIndex, viewOffset, cellOffset, useSpacing);
        StopTween();
        if (tweenTime <= 0f)
        {
            SetScrollPosition(target);
            completed?.Invoke();
            return;
        }
        m_tweening = true;
        m_tweenFrom = ScrollPosition;
        m_tweenTo = target;
        m_tweenTime = tweenTime;
        m_tweenElapsed = 0f;
        m_tweenDone = completed;
    }

    /// <summary>Scrolls to the cell under the watch point, putting it at the jump point.</summary>
    public void Snap()
    {
        if (m_sizes.Count == 0) return;
        m_snapArmed = false;
        int index = GetCellIndexAtPosition(ScrollPosition + SnapWatchOffset * ViewSize);
        JumpToDataIndex(index, SnapJumpToOffset, SnapCellCenterOffset, SnapUseCellSpacing, SnapTweenTime);
        Snapped?.Invoke(this, index);
    }

    private void StopTween()
    {
        m_tweening = false;
        m_tweenDone = null;
    }

    private void StepTween()
    {
        if (!m_tweening) return;
        m_tweenElapsed += Time.UnscaledDeltaTime;
        float t = Math.Clamp(m_tweenElapsed / m_tweenTime, 0f, 1f);
        float eased = 1f - (1f - t) * (1f - t);
        SetScrollPosition(m_tweenFrom + (m_tweenTo - m_tweenFrom) * eased);
        if (t < 1f) return;
        var done = m_tweenDone;
        StopTween();
        done?.Invoke();
    }

    private void StepSnap()
    {
        if (!Snapping || !m_snapArmed || m_tweening || ScrollView.IsDragging) return;
        if (MathF.Abs(ScrollView.Velocity.Get(Axis)) >= SnapVelocityThreshold) return;
        Snap();
    }
}
