using System.Globalization;

namespace Movra.Engine;

/// <summary>Small values kept for the whole device, across accounts. Each is written at once.</summary>
public static class Preferences
{
    static PreferenceStore Store => World.Current.Service<PreferenceStore>();

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));
}
