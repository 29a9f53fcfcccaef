namespace Movra.App;

/// <summary>The services that live for the whole run. They are created from top to bottom.</summary>
static class SystemLayout
{
    public static Node Build(bool debug) => new Node("System").Fill().Having(new AppSystem { IsDebug = debug }).With(
        Service(new ErrorSystem()),
        Service(new NotificationSystem()),
        ProcessModeLayout.Service(),

        // Tables, save, sound: each needs the one before it as it is created.
        SaveServices.Create(),
        SoundSystem.Create(),

        Service(new LoadSystem { FirstScreen = LoadingLayout.StartUp, Screen = LoadingLayout.BetweenScenes }),
        Service(new SceneSystem()),
        ShareDialogLayout.Register(DialogLayout.Service()),
        HeaderLayout.Service(),
        Service(new BoundsSystem()),
        Service(new LocalizeSystem()),
        TutorialDialogLayout.Service(),
        Service(new AdsSystem()),
        AlarmDialogLayout.Service(),
        Service(new InputSystem()),
        Service(new DebugSystem()));

    // The node is named after its service, because the device calls back by object name.
    static Node Service(Component service) => new Node(service.GetType().Name).Fill().Having(service);
}
