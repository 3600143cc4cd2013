namespace Stage;

/// <summary>What the current world keeps between runs. A missing key, or a value of another type, reads as its default.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <inheritdoc cref="PreferenceStore.Trouble"/>
    public static string? Trouble => Store.Trouble;

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static void Save() => Store.Save();
}
