using Breakfield.Foundation;

namespace Breakfield.Lobby.Shop;

/// <summary>The purchase of an item with gems; a level paused for it waits until it closes.</summary>
public class UIPurchaseItem : PopupBaseAnimation
{
}
