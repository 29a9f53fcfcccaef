namespace Movra.Engine;

/// <summary>The settings that a user edits by hand. Every key has its default in <c>content/settings.ini</c>.</summary>
public static class Settings
{
    /// <inheritdoc cref="SettingsStore.Get"/>
    public static string Get(string key) => Store.Get(key);

    /// <inheritdoc cref="SettingsStore.GetBool"/>
    public static bool GetBool(string key) => Store.GetBool(key);

    /// <inheritdoc cref="SettingsStore.GetInt"/>
    public static int GetInt(string key) => Store.GetInt(key);

    /// <inheritdoc cref="SettingsStore.Override"/>
    public static void Override(string key, string value) => Store.Override(key, value);

    static SettingsStore Store => World.Current.Service<Loaded>().Store;

    // A host provides its own store when it must override settings before the world starts.
    sealed class Loaded
    {
        public Loaded()
        {
            var host = World.Current.Host;
            Store = host.Find<SettingsStore>() ?? new SettingsStore(host.ContentPath, host.DataPath);
            foreach (string fault in Store.Faults)
            {
                Log.Notice(fault);
            }
        }

        public SettingsStore Store { get; }
    }
}
