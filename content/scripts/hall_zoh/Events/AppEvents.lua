-- What the hall does for the application's own events: the profile, the recharge panel and the shop.
AppEvents = {}

local TYPE_CREATE_ROLE = 2
local userId
local hasRole = false

-- The profile page was left with its inputs saved: the server keeps the user's record. The first record that the
-- server keeps makes the role; never before, or the profile's own scene would be skipped.
local function modifyUserInformation(surname, name, birthday, job)
  Server.Post("/profile", {
    { "userId", userId }, { "surname", surname }, { "name", name }, { "birthday", birthday }, { "job", job },
  }, function(user)
    DataCommunication.CheckUserDataToServer(user)
    if not hasRole and user.name ~= nil and user.name ~= "" then
      hasRole = true
      PhoneManager.RecordUserRole(user.memory or 0, 0, tostring(userId), user.name, tostring(user.interact or 0), 0, 1,
        "Movra", TYPE_CREATE_ROLE)
      GlobalDispatcher.DispatchEvent("CreateNewRoleSuccess")
    end
  end)
end

-- The recharge panel comes from the skin's UI bundle, loaded once at the login; without it the plain dialog says the
-- same.
local RECHARGE_BUNDLE = "hall_zoh/recharge"
local PROMPT_LAYER = 5
local rechargeTemplate
local rechargePanel

-- A panel that cannot be asked for costs the login nothing: the plain dialog stands in.
local function loadRechargePanel()
  local asked, failure = pcall(function()
    LuaHelperUtil.GetResManager().LoadPrefabSingle(0, RECHARGE_BUNDLE, "RechargePanel", function(objects)
      rechargeTemplate = objects[1]
      if rechargeTemplate == nil then
        Log.Error("The recharge panel is missing from " .. RECHARGE_BUNDLE .. ".")
      end
    end)
  end)
  if not asked then
    Log.Error("The recharge panel cannot be loaded: " .. tostring(failure))
  end
end

local function showPlainRecharge()
  DialogSystem.Show("充值", "这里没有真正的支付。\n内存和兑换券，要靠和Zoh一起度过的时光来攒。", "确认")
end

local function closeRechargePanel()
  if rechargePanel ~= nil then
    GameObject.Destroy(rechargePanel)
    rechargePanel = nil
  end
end

local function openRechargePanel()
  if rechargePanel ~= nil then
    return
  end
  if rechargeTemplate == nil then
    Log.Error("The recharge panel did not load from " .. RECHARGE_BUNDLE .. "; the plain dialog shows.")
    showPlainRecharge()
    return
  end
  local panel = GameObject.Instantiate(rechargeTemplate, LayerManager.Instance().GetRoot(PROMPT_LAYER))
  local close = GameObject.Find(panel, "Card/Buttons/Close")
  if close == nil then
    Log.Error("The recharge panel has no close button; the plain dialog shows.")
    GameObject.Destroy(panel)
    showPlainRecharge()
    return
  end
  UIEventListener.Get(close).onClick = closeRechargePanel
  rechargePanel = panel
end

local function requestStoreInfo()
  Log.Info("The publisher sells nothing for money here: the shop offers coins and tickets only.")
end

-- user: what the server knew of the user at the login.
function AppEvents.Start(id, user)
  userId = id
  hasRole = user ~= nil and user.name ~= nil and user.name ~= ""
  GlobalDispatcher.AddEventListener("ModifyUserInformation", modifyUserInformation)
  GlobalDispatcher.AddEventListener("OpenRechargePanel", openRechargePanel)
  GlobalDispatcher.AddEventListener("RequestStoreInfo", requestStoreInfo)
  loadRechargePanel()
end
