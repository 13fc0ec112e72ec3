/*
 * Names the ad units and their states for the ad classes and their callers; in each TYPE enum MAX
 * is a bound, not a usable unit.
 */
namespace Breakfield.Platform;

public sealed partial class AdManager
{
    public enum BANNER_TYPE
    {
        NORMAL = 0,
        MAX = 1,
    }

    /// <summary>
    /// MaxBanner goes from INIT to CREATING, then to CREATED or CREATE_FAILED; asking a failed
    /// banner for its state returns it to CREATING.
    /// </summary>
    public enum BANNER_STATE
    {
        NONE = 0,
        INIT = 1,
        CREATING = 2,
        CREATED = 3,
        CREATE_FAILED = 4,
    }

    public enum INTERSTITIAL_TYPE
    {
        NORMAL = 0,
        MAX = 1,
    }

    public enum INTERSTITIAL_STATE
    {
        NONE = 0,
        INIT = 1,
        PLAY = 2,
        LOADING = 3,
        LOADED = 4,
        LOAD_FAILED = 5,
    }

    public enum REWARD_TYPE
    {
        NORMAL = 0,
        MAX = 1,
    }

    public enum REWARD_STATE
    {
        NONE = 0,
        INIT = 1,
        PLAY = 2,
        LOADING = 3,
        LOADED = 4,
        LOAD_FAILED = 5,
    }

    /// <summary>The native-ad slots; <c>MAX</c> is their count.</summary>
    public enum NATIVE_TYPE
    {
        /// <summary>
        /// Slots count from 0 without gaps, because they serve as array indexes.
        /// </summary>
        NORMAL = 0,
        RESULT_FAIL = 1,
        MAX = 2,
    }

    public enum NATIVE_STATE
    {
        NONE = 0,
        INIT = 1,
        LOADING = 2,
        LOAD_SUCCESS = 3,
        LOAD_FAIL = 4,
        LOAD_COMPLETE = 5,
    }
}
