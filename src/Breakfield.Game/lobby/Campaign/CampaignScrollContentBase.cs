using Breakfield.Engine.UI;

namespace Breakfield.Lobby.Campaign;

/// <summary>The base of every campaign map cell view.</summary>
public abstract class CampaignScrollContentBase : UIListCell
{
}
