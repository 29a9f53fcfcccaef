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

local function run(list, ...)
  for _, fn in ipairs(list) do
    fn(...)
  end
end

function UpdateBeat(deltaTime) run(beats.update, deltaTime) end
function LateUpdateBeat() run(beats.late) end
function FixedUpdateBeat() run(beats.fixed) end
