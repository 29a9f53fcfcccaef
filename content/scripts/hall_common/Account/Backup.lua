-- Keeps a copy of the account on the publisher's server: a while after the start and then now and then, each time
-- only while the save worker rests, so that the copy never holds a file half written.
Backup = { firstAfter = 30, every = 300 }

local UploadPath = "/backup/upload"

function Backup.Start(userId)
  local wait, uploading = Backup.firstAfter, false
  local function answered(outcome)
    return function()
      Log.Info(outcome)
      uploading = false
      wait = Backup.every
    end
  end
  RenderMgr.Add("update", function(deltaTime)
    wait = wait - deltaTime
    if uploading or wait > 0 or not SaveSystem.IsIdle() then
      return
    end
    uploading = DataCommunication.UpLoadLocalSaveDataFile(UploadPath, userId, answered("The account is backed up."),
      answered("The account's backup failed; it is tried again later."))
    if not uploading then
      wait = Backup.every -- nothing worth a copy yet
    end
  end)
end
