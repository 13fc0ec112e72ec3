/*
 * Binds two user records to separate keys: the gems and purchases are cloud-marked, the login and
 * offer times are not.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class UserInfo
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_USER_DATA, typeof(UserInfoSave))] [CloudSaveLoad]
        public UserInfoSave userInfo = new();

        [DataSaveObject(PlayerPrefsKeys.QV_TR7_USER_LOCAL_DATA, typeof(UserInfoLocalSave))]
        public UserInfoLocalSave userInfoLocal = new();
    }
}
