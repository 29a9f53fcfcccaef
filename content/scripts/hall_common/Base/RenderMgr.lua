-- The frame hooks that the host calls: every update, every late update and every fixed step.
local beats = { update = {}, late = {}, fixed = {} }

RenderMgr = {}

-- Adds a function to one of the three beats ("update", "late" or "fixed"); it gets the frame time.
function RenderMgr.Add(beat, fn)
  table.insert(beats[beat], fn)
end

function RenderMgr.Remove(beat, fn)
  for index, known in ipairs(beats[beat]) do
    if known == fn then
      table.remove(beats[beat], index)
      return
    end
  end
end

-- Calls fn once, when that many seconds of frames have passed.
function RenderMgr.After(seconds, fn)
  local left = seconds
  local function tick(deltaTime)
    left = left - deltaTime
    if left <= 0 then
      RenderMgr.Remove("update", tick)
      fn()
    end
  end
  RenderMgr.Add("update", tick)
end

-- A copy of the list, so that a function may add or remove others, or itself, while the beat runs.
local function run(list, ...)
  for _, fn in ipairs({ table.unpack(list) }) do
    fn(...)
  end
end

-- The host may hand the frame time over; otherwise the beat asks for it.
function UpdateBeat(deltaTime) run(beats.update, deltaTime or Time.Delta()) end
function LateUpdateBeat() run(beats.late) end
function FixedUpdateBeat(deltaTime) run(beats.fixed, deltaTime or 0.02) end
