-- The hall's entry: the host calls Init once the resources are up to date.
require "UICommon/Base/RenderMgr"

function Init()
  require "UISkin/Login/Main"
  HallLogin.Start()
end
