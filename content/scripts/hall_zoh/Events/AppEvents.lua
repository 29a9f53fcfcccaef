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

local function openRechargePanel()
  DialogSystem.Show("充值", "这里没有真正的支付。\n内存和兑换券，要靠和Zoh一起度过的时光来攒。", "确认")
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
end
