-- The hall's entry: the host calls Init once the resources are up to date.
require "UICommon/Base/RenderMgr"

function Init()
  require "UICommon/Net/Server"
  require "UICommon/Net/Channel"
  require "UICommon/Account/Backup"
  require "UISkin/Events/AppEvents"
  require "UISkin/Login/Main"
  HallLogin.Start()
end
