/*
 * Holds two user records, each filled by its own loader in the first pass and a default object
 * until then.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class UserInfo
    {
        [DataLoad(typeof(UserInfoDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public UserInfoSave userInfoSave = new();

        [DataLoad(typeof(UserInfoLocalDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public UserInfoLocalSave userInfoLocalSave = new();
    }
}
