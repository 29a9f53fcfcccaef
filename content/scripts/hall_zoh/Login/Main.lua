-- Zoh's hall: logs in, brings a missing account back from its backup and hands the account to the application.
HallLogin = {}

local BackupDownload = "/backup/download"

local function completed()
  GlobalDispatcher.DispatchEvent("LUAPLATFORM_COMPLETED")
end

local function loggedIn(json)
  local login = rapidjson.decode(json)
  WebDataManager.SetAccessToken(login.token)
  DataCommunication.SetAccountData(login.directory, login.password)
  DataCommunication.SetTutorialState(login.tutorialState or 0)
  HallLogin.userId = login.userId
  if DataCommunication.CheckNeedDownLoadSaveData() then
    -- No backup yet, or one that does not restore: the application starts afresh.
    DataCommunication.DownLoadUserData(BackupDownload, login.userId, completed, completed)
  else
    completed()
  end
end

local attempts = 0

local function retry()
  attempts = attempts + 1
  if attempts <= 3 then
    Log.Info("The login failed; trying again.")
    PhoneManager.LaunchLoginActivity()
  end
end

function HallLogin.Start()
  GlobalDispatcher.AddEventListener("SDKLOGIN_SUCCESS", loggedIn)
  GlobalDispatcher.AddEventListener("SDKLOGIN_FAIL", retry)
  GlobalDispatcher.AddEventListener("SDKLOGIN_TIMEOUT", retry)
  PhoneManager.LaunchLoginActivity()
end
