namespace Breakfield.Playfield;

// The looks of monsters 2, 3, 4 and 6: one picture each, with the shared appearance.

public sealed class MonterItem02 : MonterItemBase;

public sealed class MonterItem03 : MonterItemBase;

public sealed class MonterItem04 : MonterItemBase;

public sealed class MonterItem06 : MonterItemBase;
