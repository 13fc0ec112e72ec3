using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>Fits its panel's anchors to the safe area at start, when the screen has a bottom inset.</summary>
public sealed class ZtSafeAreaUI : Component
{
    protected override void Start()
    {
        var rect = Object.GetComponent<RectTransform>();
        if (rect != null) Apply(rect, ScreenSafeArea.GetSafeArea(Runtime), Runtime.ScreenWidth, Runtime.ScreenHeight);
    }

    /// <summary>Anchors the rectangle to an adjusted safe area on a W × H screen; no bottom inset changes nothing.</summary>
    public static void Apply(RectTransform rect, UIRect safeArea, float screenWidth, float screenHeight)
    {
        if (safeArea.Y == 0f) return;
        rect.AnchorMin = new Vector2(safeArea.X / screenWidth, safeArea.Y / screenHeight);
        rect.AnchorMax = new Vector2(safeArea.XMax / screenWidth, safeArea.YMax / screenHeight);
    }
}
