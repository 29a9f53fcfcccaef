using System.Text.Json.Nodes;
using Movra.App;

namespace Movra.Drive;

/// <summary>
/// A member of a saved record by its keys, as in <c>alarmSettings.situation[0].enable</c>. It lies in the main record
/// unless the path begins with <c>InfoData.</c> or <c>DietData.</c>; <c>Coin</c> and the other items are their counts.
/// </summary>
sealed class SavePath
{
    readonly string source;
    readonly string recordName = nameof(SaveData);
    readonly string[] keys;
    readonly ItemInfo.Item.ID? item;

    public SavePath(string path)
    {
        source = path;
        keys = path.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        if (keys is [nameof(InfoData) or nameof(DietData), _, ..])
        {
            (recordName, keys) = (keys[0], keys[1..]);
        }
        else if (Enum.GetNames<ItemInfo.Item.ID>().Contains(path))
        {
            item = Enum.Parse<ItemInfo.Item.ID>(path);
        }
    }

    public bool LiesIn(ISaveData record) => record.GetType().Name == recordName;

    public JsonNode? Get(ISaveData record) => item is { } id
        ? ((SaveData)record).ItemData.GetItemCount(id)
        : keys.Aggregate(JsonNode.Parse(RecordJson.Write(record)), Child);

    /// <summary>A copy of the record with the member changed.</summary>
    public ISaveData With(ISaveData record, JsonNode? value)
    {
        var json = JsonNode.Parse(RecordJson.Write(record))!;
        value = value?.DeepClone();
        if (item is { } id)
        {
            // Of two entries for one item, the first counts.
            json["itemData"]!["typesSerialize"]!.AsArray().Insert(0, (int)id);
            json["itemData"]!["countSerialize"]!.AsArray().Insert(0, value);
        }
        else
        {
            var member = keys.Aggregate<string, JsonNode?>(json, Child)
                ?? throw new ScriptFailure($"{source} is null; set its parent.");
            member.ReplaceWith(value);
        }
        return (ISaveData)RecordJson.Read(json.ToJsonString(), record.GetType());
    }

    JsonNode? Child(JsonNode? parent, string key) => parent switch
    {
        JsonObject members when members.ContainsKey(key) => members[key],
        JsonArray list when uint.TryParse(key, out uint index) && index < list.Count => list[(int)index],
        _ => throw new ScriptFailure($"The save has no {source}: there is no \"{key}\"."),
    };
}
