namespace Breakfield.Engine.UI;

/// <summary>A filled rectangle in a colour (a sprite's picture when given), tinted by a selectable on it.</summary>
public sealed class UIImage : UIGraphic
{
}
