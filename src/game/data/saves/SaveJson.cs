using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SecondGear.Game;

/// <summary>
/// The JSON of the save files. A record is an object of its public properties and then its public fields, statics included,
/// each under its declared name in declared order; enumerations are numbers and absent values null. Reading starts from the
/// constructor's values and assigns what the file holds; read-only members and unknown names are passed over.
/// </summary>
public static class SaveJson
{
    /// <summary>Statics that are written with every record but never read back.</summary>
    static readonly HashSet<MemberInfo> WrittenOnly = [typeof(MessageItem).GetProperty(nameof(MessageItem.CurMessageIndex))!];

    public static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DeclaredMembers } },
    };

    /// <summary>
    /// The records that the hub reads and writes as it starts. The contract of each is made by reflection over its members the first
    /// time; made on a worker while the start-up screen shows, it no longer holds the hub's first frame.
    /// </summary>
    static readonly WorkAhead Contracts = new(() =>
    {
        foreach (var type in new[] { typeof(CarSaveData), typeof(List<MessageItem>), typeof(List<string>) }) Options.GetTypeInfo(type);
    });

    [WarmUp(nameof(SceneId.Init))]
    static void WhileStarting() => Contracts.Start();

    public static string Write<T>(T pValue) => JsonSerializer.Serialize(pValue, Options);

    /// <summary>The record the text holds; throws <see cref="JsonException"/> when the text is damaged.</summary>
    public static T? Read<T>(string pText) => JsonSerializer.Deserialize<T>(pText, Options);

    /// <summary>A record kept in a stored text; a damaged text is logged and reads as <paramref name="pFallback"/>.</summary>
    public static T ReadStored<T>(string pKey, string pText, T pFallback)
    {
        if (pText.Length == 0) return pFallback;
        try
        {
            return JsonSerializer.Deserialize<T>(pText, Options) ?? pFallback;
        }
        catch (JsonException)
        {
            Log.Warn($"The stored \"{pKey}\" holds no readable record and reads as empty.");
            return pFallback;
        }
    }

    static void DeclaredMembers(JsonTypeInfo pInfo)
    {
        if (pInfo.Kind != JsonTypeInfoKind.Object || pInfo.Type.Namespace != typeof(SaveJson).Namespace)
            return;
        pInfo.Properties.Clear();
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var properties = pInfo.Type.GetProperties(Public).Where(property => property.CanRead && property.GetIndexParameters().Length == 0);
        var fields = pInfo.Type.GetFields(Public).Where(field => !field.IsLiteral && !(field.IsStatic && field.IsInitOnly));
        int order = 0;
        foreach (var member in properties.OrderBy(Declared).Concat<MemberInfo>(fields.OrderBy(Declared)))
            pInfo.Properties.Add(Describe(pInfo, member, order++));
    }

    static int Declared(MemberInfo pMember) => pMember.MetadataToken;

    static JsonPropertyInfo Describe(JsonTypeInfo pInfo, MemberInfo pMember, int pOrder)
    {
        var (type, get, set) = pMember switch
        {
            PropertyInfo property => (property.PropertyType, (Func<object, object?>)property.GetValue,
                property.CanWrite ? property.SetValue : (Action<object, object?>?)null),
            FieldInfo field => (field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue),
            _ => throw new ArgumentException(pMember.Name),
        };
        var json = pInfo.CreateJsonPropertyInfo(type, pMember.Name);
        json.Order = pOrder;
        json.Get = get;
        json.Set = WrittenOnly.Contains(pMember) ? null : set;
        return json;
    }
}
