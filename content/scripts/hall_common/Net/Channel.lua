-- The hall's message channel: the host connects and cuts packets; this side sends heartbeats, notes the server's and
-- takes every packet that came. The host's watchdog connects again when the server has been silent too long.
Channel = { heartbeat = 1, interval = 2 }

local MinimumLength = 52
local started = false
local sinceSent = 0

-- A packet: its whole length and its id, both big-endian 16-bit, then the body, padded to the least a peer cuts.
function Channel.Packet(id, body)
  body = body or ""
  local length = math.max(MinimumLength, 4 + #body)
  return string.pack(">i2I2", length, id) .. body .. string.rep("\0", length - 4 - #body)
end

local function received(packet)
  if #packet < 4 then
    return
  end
  local _, id = string.unpack(">i2I2", packet)
  if id == Channel.heartbeat then
    NetworkManager.ReSetCheckTime()
  end
end

local function beat(deltaTime)
  NetworkManager.HeartBeat()
  for packet in NetworkManager.TakePacket do
    received(packet)
  end
  if NetworkManager.IsConnect() then
    sinceSent = sinceSent + deltaTime
    if sinceSent >= Channel.interval then
      sinceSent = 0
      NetworkManager.Send(Channel.Packet(Channel.heartbeat))
    end
  end
end

-- Keeps the channel from now on. Without a hall server in the configuration there is none to keep.
function Channel.Start()
  if started or ConfigInfoMgr.HallServerCount() == 0 then
    return
  end
  started = true
  GlobalDispatcher.AddEventListener("CSTOLUA_ConnectingServer", function()
    Log.Info("Connecting to the hall's channel.")
  end)
  GlobalDispatcher.AddEventListener("CSTOLUA_ConnectServerSuccess", function()
    NetworkManager.ReSetCheckTime()
    sinceSent = Channel.interval -- greet the server at once
  end)
  RenderMgr.Add("update", beat)
end
