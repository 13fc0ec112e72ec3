/*
 * Configures an obstacle from its ObstacleData and plays its reactions. SetData picks the outline,
 * loads one sprite for both picture and shadow, and resets colour and glow, so a reused view
 * starts fresh. A contact starts GlowRoutine, which lowers Distortion from its peak to rest, and
 * the Distortion setter turns that value into the sprite's flash. FadeOut runs separately on the
 * sprite's colour, and disabling stops both routines.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// A standing obstacle: a triangle or a warning block with its outline, a shadow and a short glow
/// when anything hits it. The ball bounces off it by its own rules.
/// </summary>
public sealed partial class GameObstacle : GameUpDownObject, IContactReceiver
{
    /// <summary>The glow's resting value; higher values light the obstacle.</summary>
    public const float DISTORTION_REST = -0.5f;
    private const float DISTORTION_START = 1.5f;
    private const float GLOW_SPEED = 3.33f;
    private const float GLOW_FLASH_MAX = 0.85f;
    private const float FADE_TIME = 0.5f;
    /// <summary>A two-row object's picture and outline sit this much lower, over both its cells.</summary>
    public const float TALL_OFFSET_Y = -0.2f;

    public SpriteRenderer m_spriterRendererObstacle = null!;
    public SpriteRenderer m_spriterRendererShadow = null!;
    public PolygonCollider m_polygonCollider = null!;

    /// <summary>
    /// The outlines are in local units around the object's centre, and their points run clockwise
    /// with y up.
    /// </summary>
    public readonly Vector2[] m_arrayWarning = { new(0.4f, 0.2f), new(0.4f, -0.2f), new(-0.4f, -0.2f), new(-0.4f, 0.2f) };
    public readonly Vector2[] m_arrayBigwarning = { new(0.4f, 0.4f), new(0.4f, -0.4f), new(-0.4f, -0.4f), new(-0.4f, 0.4f) };
    /// <summary>
    /// The four triangles are halves of the 0.8 square, with the right angle at lower right, lower
    /// left, upper right and upper left in turn.
    /// </summary>
    public readonly Vector2[] m_arrayTriangle01Paths = { new(0.4f, 0.4f), new(0.4f, -0.4f), new(-0.4f, -0.4f) };
    public readonly Vector2[] m_arrayTriangle02Paths = { new(0.4f, -0.4f), new(-0.4f, -0.4f), new(-0.4f, 0.4f) };
    public readonly Vector2[] m_arrayTriangle03Paths = { new(0.4f, 0.4f), new(0.4f, -0.4f), new(-0.4f, 0.4f) };
    public readonly Vector2[] m_arrayTriangle04Paths = { new(0.4f, 0.4f), new(-0.4f, -0.4f), new(-0.4f, 0.4f) };

    private ObstacleData? m_obstacleData;
    private Routine? m_routineGlow;
    private Routine? m_routineFade;
    private float m_distortion = DISTORTION_REST;

    public ObstacleData? ObstacleData => m_obstacleData;

    /// <summary>The glow shader's float "_Distortion"; the sprite's flash stands in for it.</summary>
    public float Distortion
    {
        get => m_distortion;
        set
        {
            m_distortion = value;
            // Maps rest to start onto 0 to 0.85: a value of 1.5 gives 0.85, 0.5 gives 0.425 and
            // -0.5 gives 0. The clamp holds values outside that range.
            m_spriterRendererObstacle.Flash = Math.Clamp((value - DISTORTION_REST) / (DISTORTION_START - DISTORTION_REST), 0f, 1f) * GLOW_FLASH_MAX;
        }
    }

    /// <summary>
    /// Colour and glow keep the value they had when stopped; SetData puts them back to white and
    /// rest.
    /// </summary>
    protected override void OnDisable()
    {
        StopRoutine(m_routineGlow);
        StopRoutine(m_routineFade);
        m_routineGlow = null;
        m_routineFade = null;
    }

    public void SetData(ObstacleData obstacleData)
    {
        m_obstacleData = obstacleData;
        m_polygonCollider.SetPoints(GetPath(obstacleData.type));
        var sprite = Runtime.Resources.Assets<Sprite>().Load(obstacleData.image);
        m_spriterRendererObstacle.Sprite = sprite;
        m_spriterRendererShadow.Sprite = sprite;
        float y = obstacleData.size == 2 ? TALL_OFFSET_Y : 0f;
        m_spriterRendererObstacle.Transform.LocalPosition = new Vector3(0f, y, 0f);
        m_spriterRendererShadow.Transform.LocalPosition = new Vector3(SHADOW_OFFSET.X, y + SHADOW_OFFSET.Y, 1f);
        // The outline moves down with the picture, so a two-row obstacle is hit where it is drawn.
        m_polygonCollider.Offset = new Vector2(0f, y);
        ChangeObstacleColor(Color.White);
        SetUpDownAnimate(false);
        Distortion = DISTORTION_REST;
    }

    /// <summary>The outline of an obstacle kind; every kind but the big warning block and the triangles is one cell.</summary>
    public Vector2[] GetPath(OBJECT_TYPE type) => type switch
    {
        OBJECT_TYPE.TRIANGLE_01 => m_arrayTriangle01Paths,
        OBJECT_TYPE.TRIANGLE_02 => m_arrayTriangle02Paths,
        OBJECT_TYPE.TRIANGLE_03 => m_arrayTriangle03Paths,
        OBJECT_TYPE.TRIANGLE_04 => m_arrayTriangle04Paths,
        OBJECT_TYPE.WARINING_BIG => m_arrayBigwarning,
        _ => m_arrayWarning,
    };

    public void ChangeObstacleColor(Color color) => m_spriterRendererObstacle.Color = color;

    /// <summary>
    /// Clears the picture's colour over half a second; the shadow and the collider stay as they
    /// are. On an inactive obstacle nothing fades.
    /// </summary>
    public void FadeOut()
    {
        StopRoutine(m_routineFade);
        m_routineFade = IsActiveAndEnabled ? StartRoutine(FadeRoutine()) : null;
    }

    private IEnumerator FadeRoutine()
    {
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(1f, t + Time.DeltaTime / FADE_TIME);
            ChangeObstacleColor(Color.White.WithAlpha(1f - t));
            yield return null;
        }
        m_routineFade = null;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (Controller.Ingame.IsPlaying()) SoundManager.Instance.PlaySFX(SFX_TYPE.Ball_impact_object);
        StopRoutine(m_routineGlow);
        // A new hit starts again from the peak, so quick hits do not stack.
        m_routineGlow = IsActiveAndEnabled ? StartRoutine(GlowRoutine()) : null;
    }

    private IEnumerator GlowRoutine()
    {
        float t = 0f;
        while (t < 1f)
        {
            t += Time.DeltaTime * GLOW_SPEED;
            // The 2 is DISTORTION_START minus DISTORTION_REST, so it has to follow those
            // constants: t = 0.5 gives 0.5 and t = 1 lands on -0.5. Min stops a long last frame
            // from going below rest. At 3.33 per second the glow lasts about 0.3 s.
            Distortion = DISTORTION_START - 2f * MathF.Min(t, 1f);
            yield return null;
        }
        m_routineGlow = null;
    }
}
