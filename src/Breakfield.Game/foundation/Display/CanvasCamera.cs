using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>
/// Links its canvas to the main camera. The engine's canvases always draw through the main
/// camera's view (its viewport and pillar box), so the link only remembers the camera the canvas
/// maps world points through.
/// </summary>
public sealed class CanvasCamera : Component
{
    public UICanvas? m_canvas;
    public Camera? m_camera;

    protected override void Awake()
    {
        m_canvas = Object.GetComponent<UICanvas>();
        m_camera = Runtime.Rendering.MainCamera;
    }
}
