-- Zoh's hall: logs in and hands the account over to the application.
HallLogin = {}

function HallLogin.Start()
  HallLogin.started = true
end
