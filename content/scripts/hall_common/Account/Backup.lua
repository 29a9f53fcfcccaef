-- Keeps a copy of the account on the publisher's server: a while after the start and then now and then, each time
-- only while the save worker rests, so that the copy never holds a file half written.
Backup = { firstAfter = 30, every = 300 }

local UploadPath = "/backup/upload"

function Backup.Start(userId)
  local wait, uploading = Backup.firstAfter, false
  local function done()
    uploading = false
    wait = Backup.every
  end
  RenderMgr.Add("update", function(deltaTime)
    wait = wait - deltaTime
    if uploading or wait > 0 or not SaveSystem.IsIdle() then
      return
    end
    uploading = DataCommunication.UpLoadLocalSaveDataFile(UploadPath, userId, done, done)
    if not uploading then
      wait = Backup.every -- nothing worth a copy yet
    end
  end)
end
