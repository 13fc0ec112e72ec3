using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    /// <summary>The in-level state; the play field's records join it in their own files.</summary>
    public sealed partial class Ingame
    {
        /// <summary>The level the player is about to play.</summary>
        [DataLoad(typeof(SelectDataLoader), DataLoad.DATA_ORDER.SECOND)]
        public LevelData? selectLevelData;
    }
}
