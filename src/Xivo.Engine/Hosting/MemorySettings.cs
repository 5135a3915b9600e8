/*
 * Keeps settings as text in one dictionary: the setters format numbers with the invariant culture
 * and the getters parse them back the same way, so a stored value reads alike whatever the
 * machine's language.
 */
using System.Globalization;

namespace Xivo.Engine.Hosting;

/// <summary>Stored settings held in memory; the file-backed store derives from it.</summary>
public class MemorySettings : ISettingsStore
{
    protected Dictionary<string, string> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// An absent key and unparsable text end alike: a key holding "1.5" gives the fallback here,
    /// while GetFloat returns 1.5.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture,
            out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        Values.TryGetValue(key, out var text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture,
            out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// "R" writes enough digits for GetFloat to parse back the same value.
    /// </summary>
    public void SetFloat(string key, float value) => Values[key] = value.ToString("R", CultureInfo.InvariantCulture);

    public void SetString(string key, string value) => Values[key] = value;

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public virtual void Save()
    {
    }
}
