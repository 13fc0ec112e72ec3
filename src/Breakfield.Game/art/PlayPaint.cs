namespace Breakfield.Art;

/// <summary>
/// How finely the play field's pictures are painted: at most <see cref="MAX_WINDOW_SCALE"/> times the
/// size they are drawn at in the default 540 × 960 window, so a window up to twice as tall stays crisp
/// and no larger copy sits in the atlas.
/// </summary>
public static class PlayPaint
{
    public const float MAX_WINDOW_SCALE = 2f;

    /// <summary>Window pixels per world unit in play in the default window: its camera shows 2 × 6.85 units of height.</summary>
    public const float DEFAULT_WINDOW_PIXELS_PER_UNIT = 960f / (2f * 6.85f);

    /// <summary>
    /// The paint scale of a picture of <paramref name="pixelsPerUnit"/> drawn at <paramref name="drawnScale"/>
    /// (its largest in play), never above 1.
    /// </summary>
    public static float ScaleFor(float pixelsPerUnit, float drawnScale = 1f) =>
        MathF.Min(1f, MAX_WINDOW_SCALE * DEFAULT_WINDOW_PIXELS_PER_UNIT * drawnScale / pixelsPerUnit);
}
