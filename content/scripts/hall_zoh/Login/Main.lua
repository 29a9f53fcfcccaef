-- Zoh's hall: logs in through the SDK, brings an account that is missing, or whose saves cannot be read, back from
-- its backup and hands the account to the application.
HallLogin = {}

local ProfilePath = "/profile"
local BackupDownload = "/backup/download"
local TYPE_ENTER_GAME = 3

local loggingIn, handedOver = false, false
local retryDelay = 2

local function handOver(login, user)
  if handedOver then
    return
  end
  handedOver = true
  Channel.Start()
  Backup.Start(login.userId)
  AppEvents.Start(login.userId, user)
  PhoneManager.RecordUserRole(0, 0, tostring(login.userId), user and user.name or "", "0", 0, 1, "Movra", TYPE_ENTER_GAME)
  GlobalDispatcher.DispatchEvent("LUAPLATFORM_COMPLETED")
end

local function restore(login, user)
  if DataCommunication.CheckNeedDownLoadSaveData() then
    -- No backup yet, or one that does not restore: the application starts afresh.
    local function done() handOver(login, user) end
    DataCommunication.DownLoadUserData(BackupDownload, login.userId, done, done)
  else
    handOver(login, user)
  end
end

-- The SDK could not log in: ask it again, each time a little later, for as long as it takes. Where the update view
-- shows, it says so and offers its login button, for a user who would rather not wait.
local function retry()
  if handedOver or loggingIn then
    return
  end
  Log.Info("The login failed; trying again in " .. retryDelay .. " s.")
  if AppView then
    AppView.ShowNoteMessage("登录没有成功，稍后再试一次。", 2)
    AppView.ShowLogon()
  end
  RenderMgr.After(retryDelay, PhoneManager.LaunchLoginActivity)
  retryDelay = math.min(retryDelay * 2, 30)
end

local function isAccount(login)
  return type(login) == "table" and math.type(login.userId) == "integer" and type(login.token) == "string"
    and type(login.directory) == "string" and type(login.password) == "string"
end

local function loggedIn(json)
  if handedOver or loggingIn then
    return
  end
  local ok, login = pcall(rapidjson.decode, json)
  if not ok or not isAccount(login) then
    Log.Error("The login's answer names no account.")
    retry()
    return
  end
  loggingIn = true
  WebDataManager.SetAccessToken(login.token)
  DataCommunication.SetAccountData(login.directory, login.password)
  DataCommunication.SetTutorialState(math.type(login.tutorialState) == "integer" and login.tutorialState or 0)
  -- What the server knows of the user; the login goes on without it.
  Server.Post(ProfilePath, { { "userId", login.userId } }, function(user)
    DataCommunication.CheckUserDataToServer(user)
    restore(login, user)
  end, function() restore(login) end)
end

function HallLogin.Start()
  GlobalDispatcher.AddEventListener("SDKLOGIN_SUCCESS", loggedIn)
  GlobalDispatcher.AddEventListener("SDKLOGIN_FAIL", retry)
  GlobalDispatcher.AddEventListener("SDKLOGIN_TIMEOUT", retry)
  PhoneManager.LaunchLoginActivity()
end
