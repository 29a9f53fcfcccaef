namespace Movra.App;

/// <summary>What the hall's scripts may do with the update view: show its login button and its timed note.</summary>
public static class ViewBindings
{
    public static void Bind(LuaHost lua)
    {
        lua.Bind("AppView", "ShowLogon", _ =>
        {
            View().ShowLogon();
            return 0;
        });
        lua.Bind("AppView", "ShowNoteMessage", state =>
        {
            View().ShowNoteMessage(state.ToString(1) ?? "", (float)state.ToNumber(2));
            return 0;
        });
        lua.Bind("AppView", "HideNoteMessage", _ =>
        {
            View().HideNoteMessage();
            return 0;
        });
    }

    static AppView View() => Scenes.Find<AppView>(includeInactive: true)
        ?? throw new InvalidOperationException("There is no update view.");
}
