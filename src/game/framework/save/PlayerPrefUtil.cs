/*
 * Passes each call straight to Store and keeps no state, adding only a text form for floats.
 */
namespace Tidemarch.Game.Framework.Save;

using System.Globalization;

/// <summary>The game's door to the engine's key-value store. Each getter gives <c>val</c> for an absent key.</summary>
public static class PlayerPrefUtil
{
    public static void SetPlayerPrefStr(string key, string val) => Store.SetString(key, val);

    public static void SetPlayerPrefInt(string key, int val) => Store.SetInt(key, val);

    /// <summary>
    /// Kept as invariant text, so 1.5 is "1.5" under any system culture and GetPlayerPrefFloat can
    /// parse it back.
    /// </summary>
    public static void SetPlayerPrefFloat(string key, float val) =>
        Store.SetString(key, val.ToString(CultureInfo.InvariantCulture));

    public static string GetPlayerPrefStr(string key, string val = "") => Store.GetString(key, val);

    public static int GetPlayerPrefInt(string key, int val = 0) => Store.GetInt(key, val);

    /// <summary>
    /// An absent key gives val without parsing; a stored text that is no number throws.
    /// </summary>
    public static float GetPlayerPrefFloat(string key, float val = 0) =>
        Store.HasKey(key) ? float.Parse(Store.GetString(key), CultureInfo.InvariantCulture) : val;

    public static bool HasPlayerPrefKey(string key) => Store.HasKey(key);

    public static void PlayerPrefDeleteKey(string key) => Store.Remove(key);

    /// <summary>
    /// Removes every key, so LocalGameDataStrategy.ClearData writes its new-start mark only
    /// afterwards.
    /// </summary>
    public static void PlayerPrefDeleteAll() => Store.Clear();

    public static void PlayerPrefSave() => Store.Flush();
}
