namespace Movra.App;

// The login's hand-over, the backup, and the SDK calls that the scripts make.
public static partial class HallBindings
{
    static void BindAccount(LuaHost lua)
    {
        var account = DataCommunication.Instance;
        lua.Bind("DataCommunication", "SetAccountData", state =>
        {
            account.SetAccountData(state.IsString(1) ? state.ToString(1) : null, state.IsString(2) ? state.ToString(2) : null);
            return 0;
        });
        lua.Bind("DataCommunication", "SetTutorialState", state =>
        {
            account.nTutorialSceneState = (int)state.ToInteger(1);
            return 0;
        });
        lua.Bind("DataCommunication", "CheckNeedDownLoadSaveData", state =>
        {
            state.PushBoolean(account.CheckNeedDownLoadSaveData());
            return 1;
        });
        lua.Bind("DataCommunication", "CheckUserDataToServer", state =>
        {
            account.CheckUserDataToServer(Fields(state, 1));
            return 0;
        });
        lua.Bind("DataCommunication", "DownLoadUserData", state =>
        {
            account.DownLoadUserData(state.ToString(1), (int)state.ToInteger(2), Once(lua, 3), Once(lua, 4));
            return 0;
        });
        lua.Bind("DataCommunication", "DeleteLocalArchive", _ =>
        {
            account.DeleteLocalArchive();
            return 0;
        });
        lua.Bind("DataCommunication", "DeleteLocalBackupZip", _ =>
        {
            account.DeleteLocalBackupZip();
            return 0;
        });
        lua.Bind("DataCommunication", "UpLoadLocalSaveDataFile", state =>
        {
            var success = Once(lua, 3);
            bool posted = account.UpLoadLocalSaveDataFile(state.ToString(1), (int)state.ToInteger(2),
                success is null ? null : _ => success(), Once(lua, 4));
            state.PushBoolean(posted);
            return 1;
        });

        lua.Bind("PhoneManager", "LaunchLoginActivity", _ =>
        {
            PhoneManager.Instance.LaunchLoginActivity();
            return 0;
        });
        lua.Bind("PhoneManager", "AccountToLogOut", _ =>
        {
            PhoneManager.Instance.AccountToLogOut();
            return 0;
        });
        lua.Bind("PhoneManager", "OnRealNameRegister", _ =>
        {
            PhoneManager.Instance.OnRealNameRegister();
            return 0;
        });
        lua.Bind("PhoneManager", "GetInitParams", state =>
        {
            PhoneManager.Instance.GetInitParams(state.ToString(1) ?? "");
            return 0;
        });
        lua.Bind("PhoneManager", "OnGameQuit", _ =>
        {
            PhoneManager.Instance.OnGameQuit();
            return 0;
        });
        lua.Bind("PhoneManager", "RequestPay", state =>
        {
            PhoneManager.Instance.RequestPay((int)state.ToInteger(1), (int)state.ToInteger(2), state.ToString(3),
                (int)state.ToInteger(4), state.ToString(5), state.ToString(6), state.ToString(7), state.ToString(8),
                (int)state.ToInteger(9), state.ToString(10), state.ToString(11), state.ToString(12), state.ToString(13),
                state.ToString(14));
            return 0;
        });
        lua.Bind("PhoneManager", "RecordUserRole", state =>
        {
            PhoneManager.Instance.RecordUserRole((int)state.ToInteger(1), state.ToInteger(2), state.ToString(3),
                state.ToString(4), state.ToString(5), state.ToInteger(6), (int)state.ToInteger(7), state.ToString(8),
                (int)state.ToInteger(9));
            return 0;
        });
    }
}
