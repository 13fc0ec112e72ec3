using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>Sets the UI's drag threshold to a physical length, so a press wobbles as far on any screen before it drags.</summary>
public sealed class EventSystemDragModifier : Component
{
    private const float inchToCm = 2.54f;

    /// <summary>Centimetres a press must move before it becomes a drag.</summary>
    public float dragThresholdCM = 0.5f;

    public UIPointerDispatcher? eventSystem;

    protected override void Awake()
    {
        eventSystem = UISystem.Of(Runtime).Pointer;
        SetDragThreshold();
    }

    public void SetDragThreshold()
    {
        if (eventSystem != null) eventSystem.DragThresholdPixels = GetDragThresholdPixels(dragThresholdCM, DeviceScreen.Dpi);
    }

    public static int GetDragThresholdPixels(float centimetres, float dpi) => (int)(centimetres * dpi / inchToCm);
}
