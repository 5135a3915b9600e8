using System.Reflection;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Xivo.Engine.Animation;

/// <summary>An animator controller with its clips as JSON, the form in which bundles carry it.</summary>
public static class AnimatorControllerJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new SettableOnly(),
        DateParseHandling = DateParseHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        Formatting = Formatting.None,
    };

    public static byte[] Write(AnimatorController controller) =>
        new UTF8Encoding(false).GetBytes(JsonConvert.SerializeObject(controller, Settings));

    /// <summary>The controller, or null when the bytes are not one.</summary>
    public static AnimatorController? Read(byte[] bytes)
    {
        try
        {
            return JsonConvert.DeserializeObject<AnimatorController>(Encoding.UTF8.GetString(bytes), Settings);
        }
        catch (JsonException error)
        {
            Log.Warn($"An animator controller could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Derived values such as a curve's end time are left out: they follow from the stored ones.</summary>
    private sealed class SettableOnly : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.ShouldSerialize = _ => property.Writable;
            return property;
        }
    }
}
