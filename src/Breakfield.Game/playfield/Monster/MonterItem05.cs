namespace Breakfield.Playfield;

/// <summary>The fifth monster's look: a shelled beast whose shell opens around its cannon to fire.</summary>
public sealed class MonterItem05 : MonterItemAnimated;
