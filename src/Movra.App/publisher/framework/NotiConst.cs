/*
 * Holds only constant strings, with no state or logic. The start-up and shut-down names travel
 * through AppFacade to the Controller, which matches them by exact text, case included, while the
 * skin pair goes through GlobalDispatcher. A value changed here must also change wherever a script
 * spells it out.
 */
namespace Movra.App;

/// <summary>
/// The events that the publisher layer, the hall's scripts and the application exchange. Some name nothing that the
/// application raises or handles; they stay in the vocabulary that the scripts share.
/// </summary>
public static class NotiConst
{
    /// <summary>
    /// AppFacade maps this to StartUpCommand and removes the mapping after sending, so sending it
    /// again makes no command and reaches only views registered under the name.
    /// </summary>
    public const string START_UP = "StartUp";
    public const string SHUT_DOWN = "ShutDown";
    public const string DISPATCH_MESSAGE = "DispatchMessage";
    public const string START_UPDATE_RES = "StartUpdateRes";
    public const string START_DOWN_RES = "StartDownRes";
    public const string DOWN_RES_OVER = "DownResOver";
    public const string UPDATE_PROGRESS = "UpdateProgress";
    public const string UPDATE_SPEED = "UpdateSpeed";
    public const string LOAD_ASSETBUNDLE = "LOAD_ASSETBUNDLE";
    public const string CHECK_ERROR = "CHECK_ERROR";
    public const string UPDATE_ERROR = "UPDATE_ERROR";
    /// <summary>
    /// Raised only in test mode, after the listener for the answer is added, since the answer may
    /// come during the dispatch.
    /// </summary>
    public const string SELECT_SKIN = "SELECT_SKIN";
    /// <summary>
    /// Starts the remaining managers, Resource first and Game last; in test mode they wait until
    /// this is raised.
    /// </summary>
    public const string SELECT_SKIN_SUCCESSED = "SELECT_SKIN_SUCCESSED";
    public const string SDKLOGIN_SUCCESS = "SDKLOGIN_SUCCESS";
    public const string SDKLOGIN_FAIL = "SDKLOGIN_FAIL";
    public const string SDKLOGIN_TIMEOUT = "SDKLOGIN_TIMEOUT";
    public const string LUAPLATFORM_COMPLETED = "LUAPLATFORM_COMPLETED";
    public const string LOADER_PROGRESS = "";
    public const string LOADER_ALL_COMPLETED = "LOADER_ALL_COMPLETED";
    public const string UPDATE_ALL_COMPLETED = "UPDATE_ALL_COMPLETED";
    public const string STARTUP_LUAPLATFORM = "STARTUP_LUAPLATFORM";
    public const string CSTOLUA_ConnectServerSuccess = "CSTOLUA_ConnectServerSuccess";
    public const string CSTOLUA_ConnectingServer = "CSTOLUA_ConnectingServer";
    public const string WWWDownloadRequest = "WWWDownloadRequest";
    public const string RequestCreateNewRole = "RequestCreateNewRole";
    public const string CreateNewRoleSuccess = "CreateNewRoleSuccess";
    public const string ModifyUserInformation = "ModifyUserInformation";
    public const string RequestSynchronizeUserData = "RequestSynchronizeUserData";
    public const string SynchronizeServerDataLocally = "SynchronizeServerDataLocally";
    public const string RequestStoreInfo = "RequestStoreInfo";
    public const string OpenRechargePanel = "OpenRechargePanel";
}
