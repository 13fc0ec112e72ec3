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
/// when first met (and again when an atlas page grows), and saves the frame as a PNG when asked.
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
    private byte[] m_region = new byte[64 * 1024];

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

    public void Draw(DrawList list, in RenderView view, EColor background)
    {
        if (Skip) return;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RColor(0, 0, 0, 255));
        var vp = view.Viewport;
        Raylib.DrawRectangle((int)vp.X, (int)vp.Y, (int)MathF.Ceiling(vp.Width), (int)vp.Height, ToRaylib(background));
        bool shader = m_flashLocation >= 0;
        if (shader) Raylib.BeginShaderMode(m_shader);
        Rlgl.DisableBackfaceCulling();
        float flash = -1f;
        int clip = -2;
        uint bound = uint.MaxValue;
        var quads = list.Quads;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            if (q.Clip != clip)
            {
                EndBatch(ref bound);
                clip = q.Clip;
                ApplyClip(list, clip);
            }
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
        Raylib.EndScissorMode();
        if (shader) Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
        Overlay?.Draw(view);
        if (ScreenshotPath != null) SaveScreenshot(ScreenshotPath);
        Raylib.EndDrawing();
    }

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

    private static void ApplyClip(DrawList list, int clip)
    {
        if (clip < 0)
        {
            Raylib.EndScissorMode();
            return;
        }
        var r = list.Clips[clip];
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }

    private unsafe uint Upload(ETexture texture)
    {
        if (texture.BackendId != 0 && texture.UploadedVersion == texture.Version) return texture.BackendId;
        var region = texture.TakeChangedRegion();
        if (texture.BackendId != 0 && m_gpu.TryGetValue(texture.BackendId, out var existing))
        {
            if (region.Width == texture.Width && region.Height == texture.Height) Raylib.UpdateTexture(existing, texture.Pixels);
            else if (region.Width > 0 && region.Height > 0) UploadRegion(existing, texture, region);
        }
        else
        {
            fixed (byte* p = texture.Pixels)
            {
                var image = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                var gpu = Raylib.LoadTextureFromImage(image);
                Raylib.SetTextureFilter(gpu, texture.Filter == Breakfield.Engine.Rendering.TextureFilter.Point ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
                Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
                m_gpu[gpu.Id] = gpu;
                texture.BackendId = gpu.Id;
                m_uploaded.Add(texture);
            }
        }
        texture.UploadedVersion = texture.Version;
        TextureUploads++;
        return texture.BackendId;
    }

    /// <summary>Sends only the rows and columns that changed (a new glyph, a sprite painted late).</summary>
    private void UploadRegion(Texture2D gpu, ETexture texture, PixelRect r)
    {
        int rowBytes = r.Width * 4;
        if (m_region.Length < rowBytes * r.Height) m_region = new byte[rowBytes * r.Height];
        for (int y = 0; y < r.Height; y++)
        {
            Buffer.BlockCopy(texture.Pixels, ((r.Y + y) * texture.Width + r.X) * 4, m_region, y * rowBytes, rowBytes);
        }
        Raylib.UpdateTextureRec(gpu, new Rectangle(r.X, r.Y, r.Width, r.Height), new ReadOnlySpan<byte>(m_region, 0, rowBytes * r.Height));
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

    private static RColor ToRaylib(EColor c) => new(c.R8, c.G8, c.B8, c.A8);

    public void Dispose()
    {
        foreach (var t in m_gpu.Values) Raylib.UnloadTexture(t);
        m_gpu.Clear();
        foreach (var t in m_uploaded) t.BackendId = 0;
        m_uploaded.Clear();
        if (m_flashLocation >= 0) Raylib.UnloadShader(m_shader);
    }
}
