/*
 * Checks which graphic a pointer hits and whether a gesture goes to the UI or to the rest of the
 * game. The first two tests call HitTest directly while changing draw order, groups, masks and
 * canvas order. The last one plays whole drags through the host and uses FieldListener, added as a
 * further input dispatcher, to see which pointer events the UI left unclaimed.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Input;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.UI;

public class UIPointerDispatcherTests
{
    private sealed class FieldListener : IInputDispatcher
    {
        public readonly List<InputEventKind> Heard = new();

        public void Dispatch(List<InputEvent> events)
        {
            foreach (var e in events)
            {
                // Claimed events are skipped rather than recorded, so an empty list means that the
                // UI took the whole gesture.
                if (e.IsPointer && !e.Claimed) Heard.Add(e.Kind);
            }
        }
    }

    [Fact]
    public void TopmostBlockingGraphicIsHitInDrawOrder()
    {
        using var f = new UIFixture();
        // The two images overlap from x -50 to 100, so the point at 0 lies in both and only draw
        // order or RaycastTarget can decide between them.
        var below = f.Image("below", null, Vector2.Zero, new Vector2(200, 200));
        var above = f.Image("above", null, new Vector2(50, 0), new Vector2(200, 200));
        var p = UIFixture.Screen(new Vector2(0, 0));

        Assert.Same(above, f.Ui.Pointer.HitTest(p));
        above.Transform.SetAsFirstSibling(); // now drawn first, so below
        Assert.Same(below, f.Ui.Pointer.HitTest(p));
        below.RaycastTarget = false;
        Assert.Same(above, f.Ui.Pointer.HitTest(p));
        Assert.Null(f.Ui.Pointer.HitTest(UIFixture.Screen(new Vector2(-300, 0))));
    }

    [Fact]
    public void CanvasGroupsMasksAndSortOrderDecideWhatIsHit()
    {
        using var f = new UIFixture();
        var back = f.Image("back", null, Vector2.Zero, new Vector2(400, 400));
        var panel = f.Rect("panel", null, Vector2.Zero, new Vector2(400, 400));
        var group = panel.Object.AddComponent<CanvasGroup>();
        var front = f.Image("front", panel.Transform, Vector2.Zero, new Vector2(100, 100));
        var centre = UIFixture.Screen(Vector2.Zero);

        Assert.Same(front, f.Ui.Pointer.HitTest(centre));
        // The panel has no graphic itself, so the group's setting must reach down to its child for
        // the hit to fall through to the back image.
        group.BlocksRaycasts = false;
        Assert.Same(back, f.Ui.Pointer.HitTest(centre));
        group.BlocksRaycasts = true;

        // A child outside its mask cannot be touched there.
        panel.Object.AddComponent<UIRectMask>();
        // The mask now reaches only 25 from the centre, while the front image reaches 50. The
        // point at x 40 is inside the image but outside the mask, so the back image is hit.
        panel.SizeDelta = new Vector2(50, 50);
        Assert.Same(front, f.Ui.Pointer.HitTest(centre));
        Assert.Same(back, f.Ui.Pointer.HitTest(UIFixture.Screen(new Vector2(40, 0))));

        // A canvas sorted higher wins even though it was made later... or earlier.
        var top = UICanvas.Create(f.Runtime, "Top", sortOrder: 5);
        var over = new SceneObject(f.Runtime, "over", top.Transform).AddComponent<UIImage>();
        over.RectTransform.SizeDelta = new Vector2(20, 20);
        Assert.Same(over, f.Ui.Pointer.HitTest(centre));
        top.SortOrder = -1;
        Assert.Same(front, f.Ui.Pointer.HitTest(centre));
    }

    [Fact]
    public void GestureStartingOnUIIsClaimedWholeAndOthersReachTheField()
    {
        using var f = new UIFixture();
        var field = new FieldListener();
        f.Runtime.AddInputDispatcher(field);
        f.Image("button", null, Vector2.Zero, new Vector2(100, 100));

        // The button reaches 50 from the centre and the two moves land at 150 and 300. The moves
        // and the release thus happen off the UI and are claimed only because the press was.
        f.Drag(Vector2.Zero, new Vector2(300, 0), steps: 2); // starts on UI, ends off it
        Assert.Empty(field.Heard);
        Assert.True(f.Ui.IsPointerOverBlockingUI(UIFixture.Screen(Vector2.Zero)));

        // A single step gives exactly one move, so the three expected kinds are the complete
        // gesture. The move and the release land on the button, yet they stay unclaimed because
        // the press was off it.
        f.Drag(new Vector2(200, 0), new Vector2(-200, 0), steps: 1); // starts off UI, ends on it
        Assert.Equal(new[] { InputEventKind.PointerDown, InputEventKind.PointerMove, InputEventKind.PointerUp }, field.Heard);
    }
}
