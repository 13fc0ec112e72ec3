using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

/// <summary>An extra life flying to the life icons; the display counts it when it lands.</summary>
public sealed partial class EffectGetLife : Component
{
}
