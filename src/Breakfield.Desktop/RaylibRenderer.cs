using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Raylib_cs;
using EColor = Breakfield.Engine.Rendering.Color;
using ETexture = Breakfield.Engine.Rendering.Texture;
using RColor = Raylib_cs.Color;

namespace Breakfield.Desktop;

/// <summary>
/// Draws the engine's draw list into the window with Raylib's batched quads, uploads textures
/// when first met (the texture then lets its own pixels go: the window's copy is the one kept, and
/// later writes arrive as patches), and saves the frame as a PNG when asked.
/// A small shader mixes towards white for the flash amount; without it, flashes are skipped.
/// </summary>
internal sealed class RaylibRenderer : IRenderBackend, IDisposable
{
    private const string FlashShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float flash;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(mix(texel.rgb, vec3(1.0), flash), texel.a);
        }
        """;

    private readonly Runtime m_runtime;
    private readonly List<ETexture> m_uploaded = new();
    private readonly Dictionary<uint, Texture2D> m_gpu = new();
    private Shader m_shader;
    private int m_flashLocation = -1;
    private readonly FrameDamage m_damage = new();
    private BufferKeeping m_keeps = BufferKeeping.Checking;
    private ulong m_keptSample;
    private double m_lastPresent = double.NegativeInfinity;
    private bool m_overlayShown;

    /// <summary>
    /// A still picture is shown again this often, so a window that was covered and shown again (the
    /// picture is not kept by the display) repairs itself soon. The back buffer keeps the picture, so
    /// showing it again draws nothing.
    /// </summary>
    public const double RefreshSeconds = 1.0;

    public RaylibRenderer(Runtime runtime)
    {
        m_runtime = runtime;
        m_shader = Raylib.LoadShaderFromMemory(null, FlashShader);
        if (Raylib.IsShaderValid(m_shader)) m_flashLocation = Raylib.GetShaderLocation(m_shader, "flash");
        else runtime.Log.Warning("Flash shader did not load; sprites will not flash.");
    }

    public string? ScreenshotPath { get; set; }

    public bool Skip { get; set; }

    public PhysicsOverlay? Overlay { get; set; }

    public int TextureUploads { get; private set; }

    /// <summary>Whether the last <see cref="Draw"/> put a frame on the screen (an unchanged picture is not drawn again).</summary>
    public bool Presented { get; private set; }

    /// <summary>Frames put on the screen, whole or in part.</summary>
    public int FramesPresented { get; private set; }

    /// <summary>Of those, the frames drawn inside their damage alone.</summary>
    public int PartialFrames { get; private set; }

    /// <summary>Window pixels cleared and drawn over, summed over the frames presented.</summary>
    public long PixelsDrawn { get; private set; }

    /// <summary>Draw the next frame whole (the window was resized, shown again, or lost its picture).</summary>
    public void Invalidate() => m_damage.Invalidate();

    public void Draw(DrawList list, in RenderView view, EColor background)
    {
        Presented = false;
        if (Skip) return;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var vp = view.Viewport;
        m_damage.Update(list, width, height, vp, background);
        double now = Raylib.GetTime();
        // The physics overlay draws beside the list, so while it shows (and once after) frames are drawn whole.
        bool overlay = Overlay?.Visible == true;
        bool refresh = now - m_lastPresent >= RefreshSeconds;
        bool whole = m_damage.Whole || m_keeps != BufferKeeping.Kept || overlay || m_overlayShown;
        m_overlayShown = overlay;
        // A screenshot of an unchanged frame saves the kept picture as it stands.
        if (!whole && m_damage.Unchanged && ScreenshotPath == null && !refresh) return;

        Raylib.BeginDrawing();
        if (m_keeps == BufferKeeping.Checking) CheckKept(width, height);
        // The viewport is filled by one clear; the bars beside it are cleared black first when there are any.
        var viewport = new PixelRect((int)vp.X, (int)vp.Y, (int)MathF.Ceiling(vp.Width), (int)vp.Height);
        var bg = Opaque(background);
        bool shader = m_flashLocation >= 0;
        if (shader) Raylib.BeginShaderMode(m_shader);
        Rlgl.DisableBackfaceCulling();
        if (whole)
        {
            bool bars = viewport.X > 0 || viewport.Y > 0 || viewport.X + viewport.Width < width || viewport.Y + viewport.Height < height;
            if (bars) Raylib.ClearBackground(new RColor(0, 0, 0, 255));
            DrawArea(list, Intersect(viewport, new PixelRect(0, 0, width, height)), bg, shader, bars);
        }
        else if (m_damage.Rects.Count > 0)
        {
            var rects = m_damage.Rects;
            for (int i = 0; i < rects.Count; i++) DrawArea(list, Intersect(rects[i], viewport), bg, shader, true);
            PartialFrames++;
        }
        Raylib.EndScissorMode();
        if (shader) Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
        Overlay?.Draw(view);
        if (ScreenshotPath != null) SaveScreenshot(ScreenshotPath);
        if (m_keeps == BufferKeeping.Checking) m_keptSample = SampleScreen(width, height);
        Raylib.EndDrawing();
        m_lastPresent = now;
        Presented = true;
        if (m_letGo >= CollectAfterBytes) HandBack();
        FramesPresented++;
    }

    /// <summary>Clears an area to the background and draws the quads that reach into it, cut to it.</summary>
    private void DrawArea(DrawList list, PixelRect area, RColor background, bool shader, bool scissor)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        PixelsDrawn += (long)area.Width * area.Height;
        if (scissor) Scissor(area);
        Raylib.ClearBackground(background);
        float flash = shader ? 0f : -1f;
        if (shader) Raylib.SetShaderValue(m_shader, m_flashLocation, flash, ShaderUniformDataType.Float);
        int clip = -2;
        bool visible = true;
        uint bound = uint.MaxValue;
        var quads = list.Quads;
        float ax0 = area.X, ay0 = area.Y, ax1 = area.X + area.Width, ay1 = area.Y + area.Height;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            if (MathF.Max(MathF.Max(q.P0.X, q.P1.X), MathF.Max(q.P2.X, q.P3.X)) < ax0 || MathF.Min(MathF.Min(q.P0.X, q.P1.X), MathF.Min(q.P2.X, q.P3.X)) > ax1
                || MathF.Max(MathF.Max(q.P0.Y, q.P1.Y), MathF.Max(q.P2.Y, q.P3.Y)) < ay0 || MathF.Min(MathF.Min(q.P0.Y, q.P1.Y), MathF.Min(q.P2.Y, q.P3.Y)) > ay1) continue;
            if (q.Clip != clip)
            {
                EndBatch(ref bound);
                clip = q.Clip;
                var cut = clip < 0 ? area : Intersect(area, ClipPixels(list.Clips[clip]));
                visible = cut.Width > 0 && cut.Height > 0;
                if (visible) Scissor(cut);
            }
            if (!visible) continue;
            if (shader && q.Flash != flash)
            {
                EndBatch(ref bound);
                flash = q.Flash;
                Raylib.SetShaderValue(m_shader, m_flashLocation, flash, ShaderUniformDataType.Float);
            }
            uint id = q.Texture == null ? Rlgl.GetTextureIdDefault() : Upload(q.Texture);
            if (id != bound)
            {
                EndBatch(ref bound);
                bound = id;
                Rlgl.SetTexture(id);
                Rlgl.Begin(DrawMode.Quads);
            }
            Rlgl.Color4ub(q.Color.R8, q.Color.G8, q.Color.B8, q.Color.A8);
            // Raylib's quads wind counter-clockwise: top-left, bottom-left, bottom-right, top-right.
            Vertex(q.Uv0, q.P0);
            Vertex(q.Uv3, q.P3);
            Vertex(q.Uv2, q.P2);
            Vertex(q.Uv1, q.P1);
        }
        EndBatch(ref bound);
        Rlgl.DrawRenderBatchActive();
    }

    private static void Scissor(PixelRect r) => Raylib.BeginScissorMode(r.X, r.Y, r.Width, r.Height);

    private static PixelRect ClipPixels(ScreenRect r) =>
        new((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    private static PixelRect Intersect(PixelRect a, PixelRect b)
    {
        int x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        int x1 = Math.Min(a.X + a.Width, b.X + b.Width), y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    // The background over black, as the viewport showed it when a rectangle of it was drawn over the clear.
    private static RColor Opaque(EColor c) =>
        new((byte)Math.Round(c.R8 * (c.A8 / 255.0)), (byte)Math.Round(c.G8 * (c.A8 / 255.0)), (byte)Math.Round(c.B8 * (c.A8 / 255.0)), (byte)255);

    /// <summary>
    /// Drawing inside the damage alone needs the back buffer to keep the last picture after a swap, as
    /// a copying swap does (the software renderer's). The first frame with a picture is read back
    /// before and after its swap; where they differ, every frame is drawn whole.
    /// </summary>
    private unsafe void CheckKept(int width, int height)
    {
        if (m_keptSample == 0) return;
        ulong after = SampleScreen(width, height);
        m_keeps = after == m_keptSample ? BufferKeeping.Kept : BufferKeeping.Lost;
        m_runtime.Log.Info(m_keeps == BufferKeeping.Kept ? "The window keeps its picture between frames; only what changes is drawn." : "The window does not keep its picture between frames; every frame is drawn whole.");
    }

    /// <summary>A fingerprint of the back buffer, or 0 while it holds one colour (which tells nothing).</summary>
    private static unsafe ulong SampleScreen(int width, int height)
    {
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        if (pixels == null) return 0;
        try
        {
            var span = new ReadOnlySpan<uint>(pixels, width * height);
            uint first = span[0];
            bool uniform = true;
            ulong h = 14695981039346656037UL;
            for (int i = 0; i < span.Length; i++)
            {
                uniform &= span[i] == first;
                h = (h ^ span[i]) * 1099511628211UL;
            }
            return uniform ? 0 : h | 1;
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    private enum BufferKeeping { Checking, Kept, Lost }

    private static void Vertex(Vector2 uv, Vector2 p)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static void EndBatch(ref uint bound)
    {
        if (bound == uint.MaxValue) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        bound = uint.MaxValue;
    }

    private unsafe uint Upload(ETexture texture)
    {
        if (texture.BackendId != 0 && texture.UploadedVersion == texture.Version) return texture.BackendId;
        texture.TakeChangedRegion();
        if (texture.BackendId == 0 || !m_gpu.TryGetValue(texture.BackendId, out var existing)) Create(texture);
        else
        {
            // The window holds the picture: a taller page keeps its rows, then the writes since arrive as patches.
            if (existing.Height != texture.Height) existing = Regrow(texture, existing);
            for (int i = 0; i < texture.PatchCount; i++)
            {
                var rows = texture.Patch(i, out var r);
                if (texture.GrayAlpha) rows = GrayAlpha(rows);
                Raylib.UpdateTextureRec(existing, new Rectangle(r.X, r.Y, r.Width, r.Height), rows);
            }
            m_letGo += texture.TakePatches();
        }
        texture.UploadedVersion = texture.Version;
        TextureUploads++;
        return texture.BackendId;
    }

    /// <summary>
    /// Makes the window's copy of a texture from its pixels, which the texture then lets go: the window keeps the picture,
    /// as gray and alpha (half the bytes) where the texture's colour channels are equal.
    /// </summary>
    private unsafe void Create(ETexture texture)
    {
        var pixels = texture.GrayAlpha ? GrayAlpha(texture.Pixels) : texture.Pixels;
        fixed (byte* p = pixels)
        {
            var format = texture.GrayAlpha ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8;
            var image = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = format };
            Keep(texture, Raylib.LoadTextureFromImage(image));
        }
        m_letGo += texture.Pixels.LongLength;
        texture.ReleasePixels();
        if (m_grayAlpha.Length > ETexture.KeptPatchBytes) m_grayAlpha = Array.Empty<byte>();
    }

    private byte[] m_grayAlpha = Array.Empty<byte>();

    // Rows as gray and alpha in a buffer kept for the next patch (a whole page's is let go once uploaded).
    private ReadOnlySpan<byte> GrayAlpha(ReadOnlySpan<byte> rgba)
    {
        int bytes = rgba.Length / 2;
        if (m_grayAlpha.Length < bytes) m_grayAlpha = new byte[Math.Max(bytes, 4096)];
        ETexture.ToGrayAlpha(rgba, m_grayAlpha);
        return m_grayAlpha.AsSpan(0, bytes);
    }

    /// <summary>
    /// A frame that let go of this many bytes of pixels (pages and patches) is followed by a collection: the collector
    /// would otherwise keep the large pages' memory committed until its next full collection, long after.
    /// </summary>
    public const long CollectAfterBytes = 4L * 1024 * 1024;

    private long m_letGo;

    // Once the frame is on the screen, the pages' CPU copies go back to the system.
    private void HandBack()
    {
        m_letGo = 0;
        MemoryHandBack.Collect();
    }

    /// <summary>A page that grew after it let its pixels go: its rows are read back from the window's copy into one of the new height.</summary>
    private Texture2D Regrow(ETexture texture, Texture2D old)
    {
        var image = Raylib.LoadImageFromTexture(old);
        Raylib.ImageFormat(ref image, texture.GrayAlpha ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageResizeCanvas(ref image, texture.Width, texture.Height, 0, 0, new RColor(0, 0, 0, 0));
        Forget(texture, old);
        var grown = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Keep(texture, grown);
        return grown;
    }

    private void Keep(ETexture texture, Texture2D gpu)
    {
        Raylib.SetTextureFilter(gpu, texture.Filter == Breakfield.Engine.Rendering.TextureFilter.Point ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        m_gpu[gpu.Id] = gpu;
        texture.BackendId = gpu.Id;
        m_uploaded.Add(texture);
    }

    private void Forget(ETexture texture, Texture2D gpu)
    {
        Raylib.UnloadTexture(gpu);
        m_gpu.Remove(texture.BackendId);
        m_uploaded.Remove(texture);
        texture.BackendId = 0;
    }

    private void SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            if (Raylib.ExportImage(image, full)) m_runtime.Log.Info("Screenshot saved: " + full);
            else ScreenshotProblem = $"the screenshot could not be saved to {full}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ScreenshotProblem = $"the screenshot could not be saved to {path}: {e.Message}";
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        if (ScreenshotProblem != null) m_runtime.Log.Error(ScreenshotProblem);
    }

    /// <summary>Why the last screenshot was not saved; null when it was, or none was asked for.</summary>
    public string? ScreenshotProblem { get; private set; }

    public void Dispose()
    {
        foreach (var t in m_gpu.Values) Raylib.UnloadTexture(t);
        m_gpu.Clear();
        foreach (var t in m_uploaded) t.BackendId = 0;
        m_uploaded.Clear();
        if (m_flashLocation >= 0) Raylib.UnloadShader(m_shader);
    }
}
