using Breakfield.Engine.Core;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// Builds each frame's draw list: the world renderers in sorting order through the main camera,
/// then the screen layers (UI), all cut to the pillar-boxed viewport; then hands it to the backend.
/// Owns the sprite atlas, the sorting layers and the text system.
/// </summary>
public sealed class RenderSystem : IRenderer, IDisposable
{
    private readonly Runtime m_runtime;
    private readonly List<Camera> m_cameras = new();
    private readonly List<IScreenLayer> m_layers = new();
    private readonly List<IScreenLayer> m_layerOrder = new();
    private Sprite? m_white;
    private Sprite? m_circle;
    private int m_effectSeed = 7;

    internal RenderSystem(Runtime runtime)
    {
        m_runtime = runtime;
        SortingLayers = new SortingLayers(runtime.Log);
        Text = new Text.TextSystem(runtime.Log);
        WorldOrder = new WorldDrawOrder(runtime, SortingLayers);
#if DEBUG
        WorldOrder.CheckEveryFrame = true;
#endif
    }

    /// <summary>The world renderers in drawing order, kept from frame to frame.</summary>
    internal WorldDrawOrder WorldOrder { get; }

    /// <summary>Where frames go; the headless host keeps the null backend.</summary>
    public IRenderBackend Backend { get; set; } = new NullRenderBackend();

    /// <summary>The atlas the game's painted sprites go into.</summary>
    public SpriteAtlas Atlas { get; } = new();

    public SortingLayers SortingLayers { get; }

    /// <summary>Fonts, shaping and the glyph atlas.</summary>
    public Text.TextSystem Text { get; }

    /// <summary>The frame being built or last built.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The view of the last frame (main camera, window size).</summary>
    public RenderView View { get; private set; } = new(default, Camera.DefaultHalfHeight, 720, 1280);

    /// <summary>The first enabled camera, or null (the default view then).</summary>
    public Camera? MainCamera => m_cameras.Count > 0 ? m_cameras[0] : null;

    /// <summary>A 4 × 4 white sprite for untextured shapes.</summary>
    public Sprite WhiteSprite => m_white ??= Atlas.PaintSolid("white");

    /// <summary>A soft-edged white disc, 64 pixels across (dots, particles, round shapes).</summary>
    public Sprite CircleSprite => m_circle ??= Atlas.Paint("circle", new SpriteRecipe(64, 64, static (c, w, h) =>
    {
        using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.5f - 1f, paint);
    }));

    /// <summary>The view for the current window size, through the main camera.</summary>
    public RenderView CurrentView()
    {
        var cam = MainCamera;
        return cam != null ? cam.View : new RenderView(default, Camera.DefaultHalfHeight, m_runtime.ScreenWidth, m_runtime.ScreenHeight);
    }

    /// <summary>Seeds for effects' own random draws, in the order effects wake.</summary>
    internal int NextEffectSeed() => IsSeedingAside ? m_asideSeed++ : m_effectSeed++;

    /// <summary>
    /// While set, effects that wake take their seeds from a second sequence: objects made ready for
    /// a peak the level may never reach leave the seeds, and so the draws, of every other effect as they were.
    /// </summary>
    public bool IsSeedingAside { get; set; }

    /// <summary>Where the aside sequence of effect seeds starts, far past any the main one reaches.</summary>
    public const int ASIDE_SEED = 1 << 24;

    private int m_asideSeed = ASIDE_SEED;

    public void AddScreenLayer(IScreenLayer layer)
    {
        if (!m_layers.Contains(layer)) m_layers.Add(layer);
    }

    public void RemoveScreenLayer(IScreenLayer layer) => m_layers.Remove(layer);

    internal void AddCamera(Camera camera)
    {
        if (!m_cameras.Contains(camera)) m_cameras.Add(camera);
    }

    internal void RemoveCamera(Camera camera) => m_cameras.Remove(camera);

    void IRenderer.Render(Runtime runtime)
    {
        BuildFrame();
        Backend.Draw(DrawList, View, MainCamera?.BackgroundColor ?? Color.Black);
    }

    /// <summary>
    /// Makes room, once a scene is built, for the most it can draw at once: the kept draw order for
    /// every renderer it holds (switched on or not, pooled ones too), the draw list for
    /// <paramref name="quadsPerRenderer"/> quads each, and the glyph atlas for
    /// <paramref name="glyphs"/> more glyphs; so a frame of its play grows none of them.
    /// </summary>
    public void ReserveForScene(float quadsPerRenderer, int glyphs)
    {
        int renderers = CountSceneRenderers();
        WorldOrder.Reserve(renderers);
        DrawList.Reserve((int)MathF.Ceiling(renderers * quadsPerRenderer));
        Text.Glyphs.ReserveImages(glyphs);
    }

    /// <summary>Renderers under every root of the scene, switched on or not.</summary>
    public int CountSceneRenderers()
    {
        int n = 0;
        var roots = m_runtime.Objects.Roots;
        for (int i = 0; i < roots.Count; i++) n += CountRenderers(roots[i]);
        return n;
    }

    private static int CountRenderers(SceneObject obj)
    {
        int n = obj.RendererCount;
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) n += CountRenderers(children[i].Object);
        return n;
    }

    /// <summary>Builds the draw list for the current state without drawing it.</summary>
    public void BuildFrame()
    {
        var view = CurrentView();
        View = view;
        DrawList.Clear();
        Text.Glyphs.BeginFrame();
        DrawList.PushClip(view.Viewport);

        WorldOrder.Update();
        var entries = WorldOrder.Entries;
        for (int i = 0; i < entries.Length; i++) entries[i].Renderer.Draw(DrawList, view);

        m_layerOrder.Clear();
        for (int i = 0; i < m_layers.Count; i++)
        {
            if (m_layers[i].IsVisible) m_layerOrder.Add(m_layers[i]);
        }
        // Insertion sort keeps equal orders as added; there are only a few canvases.
        for (int i = 1; i < m_layerOrder.Count; i++)
        {
            var l = m_layerOrder[i];
            int j = i - 1;
            while (j >= 0 && m_layerOrder[j].ScreenOrder > l.ScreenOrder)
            {
                m_layerOrder[j + 1] = m_layerOrder[j];
                j--;
            }
            m_layerOrder[j + 1] = l;
        }
        for (int i = 0; i < m_layerOrder.Count; i++) m_layerOrder[i].DrawScreen(DrawList, view);
        DrawList.PopClip();
    }

    /// <summary>The world renderers in drawing order, as the last frame sorted them (tests).</summary>
    internal void GetDrawOrder(List<Renderer> into)
    {
        var entries = WorldOrder.Entries;
        for (int i = 0; i < entries.Length; i++) into.Add(entries[i].Renderer);
    }

    /// <summary>Frames whose world renderers had to be sorted again (tests).</summary>
    internal int Sorts => WorldOrder.Sorts;

    public void Dispose() => Text.Dispose();
}
