using Breakfield.Engine.Rendering;

namespace Breakfield.Bench.Level;

/// <summary>
/// Takes each frame's textures as the window's backend does, drawing nothing: a texture's pixels
/// are let go once taken (the window then holds the picture), and the writes since come as patches
/// it takes. The frame harness plays with it, so an atlas page that grows in play costs what it
/// costs in the window (its rows, not a new CPU copy of the page).
/// </summary>
internal sealed class WindowPictureBackend : IRenderBackend
{
    public void Draw(DrawList list, in RenderView view, Color background)
    {
        var quads = list.Quads;
        for (int i = 0; i < quads.Length; i++)
        {
            var texture = quads[i].Texture;
            if (texture == null || (texture.BackendId != 0 && texture.UploadedVersion == texture.Version)) continue;
            texture.TakeChangedRegion();
            if (texture.HoldsPixels) texture.ReleasePixels();
            else texture.TakePatches();
            texture.BackendId = 1;
            texture.UploadedVersion = texture.Version;
        }
    }
}
