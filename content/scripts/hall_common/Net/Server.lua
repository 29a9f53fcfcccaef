-- The publisher's HTTP services, which answer in JSON.
Server = {}

-- Posts fields, a list of { name, value }, to a path of the services. onAnswer gets the decoded answer; onFail, when
-- given, is called for a request that failed or an answer that is no JSON object.
function Server.Post(path, fields, onAnswer, onFail)
  local function failed(reason)
    Log.Error("The publisher's " .. path .. " failed: " .. reason)
    if onFail then onFail() end
  end
  WebDataManager.BeginLuaReqWebURLForm(ConfigInfoMgr.HttpAdress() .. path, fields, function(response)
    local ok, answer = pcall(rapidjson.decode, response.text)
    if ok and type(answer) == "table" then
      onAnswer(answer)
    else
      failed("its answer is no JSON object")
    end
  end, function() failed("no answer") end)
end
