using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Xivo.Client.Framework.Audio;

/// <summary>The per-game mute flags in their stored form: a list in the order each game was first used.</summary>
public sealed class SettingSound
{
    public List<SettingSoundItem> setting = [];

    /// <summary>Reads the stored text; null when it is no JSON object. Entries without a game id, and repeats of
    /// a game id after its first entry, are left out.</summary>
    public static SettingSound? Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        JObject stored;
        try
        {
            stored = JsonConvert.DeserializeObject<JToken>(json, new JsonSerializerSettings
            {
                DateParseHandling = DateParseHandling.None,
            }) as JObject ?? throw new JsonException("not an object");
        }
        catch (JsonException)
        {
            return null;
        }

        var record = new SettingSound();
        var seen = new HashSet<int>();
        foreach (var entry in stored["setting"] as JArray ?? [])
        {
            if (entry is JObject item && item["gameId"] is { Type: JTokenType.Integer } id
                && id.Value<long>() is >= int.MinValue and <= int.MaxValue && seen.Add(id.Value<int>()))
            {
                record.setting.Add(new SettingSoundItem
                {
                    gameId = id.Value<int>(),
                    isMuteSound = Flag(item, "isMuteSound"),
                    isMuteMusic = Flag(item, "isMuteMusic"),
                });
            }
        }

        return record;
    }

    /// <summary>The stored text: no blanks, members in declaration order.</summary>
    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.None);

    /// <summary>Replaces the list with the map's items in map order.</summary>
    public void Reload(OrderedDictionary<int, SettingSoundItem> map) => setting = [.. map.Values];

    /// <summary>A new map from game id to item in list order; a repeated game id keeps its first item.</summary>
    public OrderedDictionary<int, SettingSoundItem> GetDictionary()
    {
        var map = new OrderedDictionary<int, SettingSoundItem>();
        foreach (var item in setting)
        {
            if (item != null)
            {
                map.TryAdd(item.gameId, item);
            }
        }

        return map;
    }

    private static bool Flag(JObject item, string name) => item[name] is { Type: JTokenType.Boolean } flag &&
        flag.Value<bool>();
}

/// <summary>One game's own music and effect mutes.</summary>
public sealed class SettingSoundItem
{
    public int gameId;

    public bool isMuteSound;

    public bool isMuteMusic;
}
