/*
 * Turns hand-made window readings into input events through PolledInput and checks their kinds and
 * order. Frame delivers one reading, steps the host and returns the events of that step; the last
 * test sends a reading to a running lobby instead. After the position, the arguments act as
 * pressed, held, released, wheel amount and number of back key taps.
 */
using System.Numerics;
using Breakfield.Desktop;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Input;
using Breakfield.Foundation;
using Breakfield.Game.Tests.Lobby;
using Breakfield.Lobby;

namespace Breakfield.Game.Tests.Desktop;

/// <summary>The window's reading of a frame turned into the game's input events.</summary>
[Collection("GameStatics")]
public sealed class PolledInputTests
{
    private static readonly Vector2 At = new(200, 300);

    private static List<InputEventKind> Frame(HeadlessHost host, PolledInput sample)
    {
        sample.DeliverTo(host.Runtime.Input);
        host.Step();
        return host.Runtime.Input.Events.Select(e => e.Kind).ToList();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_back_key_tapped_and_let_go_before_the_read_still_counts_each_tap(int taps)
    {
        using var host = new HeadlessHost();
        var kinds = Frame(host, new PolledInput(At, false, false, false, 0, taps));
        // Taps are counted and not merged, so two within one reading give two BackKey events.
        Assert.Equal(Enumerable.Repeat(InputEventKind.BackKey, taps), kinds);
        Assert.True(host.Runtime.Input.BackPressed);
    }

    [Fact]
    public void A_press_held_and_released_arrives_as_down_move_up_in_order_with_the_wheel_and_back_key_after()
    {
        using var host = new HeadlessHost();
        // Pressed and held are both set here, yet only the down event comes, with no move beside
        // it.
        Assert.Equal(new[] { InputEventKind.PointerDown, InputEventKind.Wheel, InputEventKind.BackKey },
            Frame(host, new PolledInput(At, true, true, false, 1.5f, 1)));
        Assert.Equal(new[] { InputEventKind.PointerMove }, Frame(host, new PolledInput(At + new Vector2(5, 0), false, true, false, 0, 0)));
        Assert.Equal(new[] { InputEventKind.PointerUp }, Frame(host, new PolledInput(At, false, false, true, 0, 0)));
        Assert.False(host.Runtime.Input.IsPointerDown);
        // A reading with nothing pressed gives no event at all, though it still carries a
        // position.
        Assert.Empty(Frame(host, new PolledInput(At, false, false, false, 0, 0)));
    }

    [Fact]
    public void A_quick_escape_tap_in_the_lobby_asks_to_quit()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        // One counted tap, with no key still held, must be enough to open the quit popup.
        new PolledInput(At, false, false, false, 0, 1).DeliverTo(rig.Runtime.Input);
        rig.Step();
        Assert.NotNull(UIManager.Instance.GetOpenPopup<UIGameQuit>());
    }
}
