using System.Reflection;
using System.Text.Json;

namespace Velmora;

/// <summary>
/// Lists of records as JSON files in the data folder. An empty file name stands for the name of the record type. Records that
/// are looked up by a probe are the same when their comparison answers 1.
/// </summary>
public sealed class DataManager : ScriptableBase
{
    /// <summary>The file touched last.</summary>
    public string dataPath = "";

    static string PASSWORD => AppSettings.Current.passPhrase;

    public bool HasJSONData<T>(string fileName = "") => DataFolder.Exists(Locate<T>(fileName));

    /// <summary>The stored records; null when there is no file, or neither it nor its backup can be used.</summary>
    public List<T>? ReadJson<T>(bool readFromResources = false, bool decrypt = false, string fileName = "") => readFromResources
        ? ReadJson<T>(AssetLibrary.Load<TextAsset>(NameOf<T>(fileName)), decrypt)
        : DataFolder.Read(Locate<T>(fileName), text => Parse<T>(text, decrypt));

    /// <summary>Looks for a match of <paramref name="data"/> in the file; the earliest wins.</summary>
    public T? ReadJson<T>(T data, bool readFromResources = false, bool decrypt = false, string fileName = "")
        where T : class, IComparable<T> =>
        ReadJson<T>(readFromResources, decrypt, fileName)?.Find(record => IsSame(record, data));

    public List<T>? ReadJson<T>(TextAsset? jsonTextAsset, bool decrypt = false) =>
        jsonTextAsset is null ? null : Parse<T>(jsonTextAsset.Text, decrypt);

    /// <summary>
    /// The record of a one-record file, after <paramref name="mend"/>. A file that holds no record, or one with none of the
    /// record's members, or that needed mending, is damaged: its backup is used when that is sound (see DataFolder.Read).
    /// </summary>
    public T? ReadRecord<T>(Action<T>? mend = null, string fileName = "") where T : class => DataFolder.Read(
        Locate<T>(fileName),
        TheRecord<T>,
        record =>
        {
            var stored = JsonHelper.ToJson([record], prettyPrint: true);
            mend?.Invoke(record);
            var mended = JsonHelper.ToJson([record], prettyPrint: true);
            return mended == stored ? null : mended;
        });

    /// <summary>Replaces the stored records, or with <paramref name="append"/> adds to their end.</summary>
    public void WriteJson<T>(
        List<T> newData, bool append, bool writeToResources = false, bool encrypt = false, string fileName = "")
    {
        if (!RefusesWriting(writeToResources))
            Store(append ? [.. ReadJson<T>(false, encrypt, fileName) ?? [], .. newData] : newData, encrypt, fileName);
    }

    /// <inheritdoc cref="WriteJson{T}(List{T}, bool, bool, bool, string)"/>
    public void WriteJson<T>(T newData, bool append, bool writeToResources = false, bool encrypt = false, string fileName = "") =>
        WriteJson(new List<T> { newData }, append, writeToResources, encrypt, fileName);

    /// <summary>Puts a record in front of the stored ones.</summary>
    public void WriteJson<T>(T data, bool writeToResources, bool encrypt, string fileName)
    {
        if (!RefusesWriting(writeToResources))
            Store<T>([data, .. ReadJson<T>(false, encrypt, fileName) ?? []], encrypt, fileName);
    }

    /// <summary>Removes every record that is the same as one of the probes, and answers how many that were.</summary>
    public int RemoveFromJson<T>(bool readFromResources, bool decrypt, string fileName, params T[] datas) where T : IComparable<T>
    {
        if (readFromResources)
        {
            AppLog.Error("RemoveFromJson function can not remove a data from RESOURCES after build " +
                "(Attention: ReadFromResources can not be true)!");
            return 0;
        }

        var records = ReadJson<T>(false, decrypt, fileName) ?? [];
        var removed = records.RemoveAll(record => datas.Any(probe => IsSame(record, probe)));
        if (removed > 0)
            Store(records, decrypt, fileName);
        return removed;
    }

    /// <inheritdoc cref="RemoveFromJson"/>
    public int RemoveAllFromJson<T>(bool readFromResources, bool decrypt, string fileName, params T[] datas)
        where T : IComparable<T> => RemoveFromJson(readFromResources, decrypt, fileName, datas);

    /// <summary>Removes every record that is the same as the old one and adds the new one. False when there is no file.</summary>
    public bool UpdateDataFromJson<T>(
        T oldData, T newData, bool readFromResources = false, bool hasEncryption = false, string fileName = "")
        where T : IComparable<T>
    {
        if (readFromResources)
        {
            AppLog.Error("UpdateDataFromJson function can not update a data from RESOURCES after build " +
                "(Attention: ReadFromResources can not be true)!");
            return false;
        }
        if (ReadJson<T>(false, hasEncryption, fileName) is not { } records)
            return false;

        records.RemoveAll(record => IsSame(record, oldData));
        records.Add(newData);
        Store(records, hasEncryption, fileName);
        return true;
    }

    public void DeleteJSONData<T>(string fileName = "") => DataFolder.Delete(Locate<T>(fileName));

    static string NameOf<T>(string fileName) => string.IsNullOrEmpty(fileName) ? typeof(T).Name : fileName;

    static bool IsSame<T>(T record, T probe) where T : IComparable<T> => record.CompareTo(probe) == 1;

    static bool RefusesWriting(bool writeToResources)
    {
        if (writeToResources)
        {
            AppLog.Error("WriteJson function can not add a data to RESOURCES after build " +
                "(Attention: writeToResources can not be true)!");
        }
        return writeToResources;
    }

    static List<T>? Parse<T>(string text, bool decrypt)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var records = JsonHelper.FromJson<T>(decrypt ? Scrambler.Unscramble(text, PASSWORD) : text);
        return records.Any(record => record is ICheckedRecord { IsSound: false }) ? null : [.. records];
    }

    static T? TheRecord<T>(string text) where T : class =>
        Parse<T>(text, decrypt: false) is [var record, ..] && HoldsAMemberOf<T>(text) ? record : null;

    /// <summary>Whether the first record of a container names any member of its type: without one, it holds nothing.</summary>
    static bool HoldsAMemberOf<T>(string text)
    {
        var members = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.Name).ToHashSet();
        return JsonHelper.FromJson<JsonElement>(text) is [{ ValueKind: JsonValueKind.Object } first, ..]
            && first.EnumerateObject().Any(member => members.Contains(member.Name));
    }

    string Locate<T>(string fileName) => dataPath = NameOf<T>(fileName) + ZundUtil.EXT_JSON;

    void Store<T>(List<T> records, bool encrypt, string fileName)
    {
        var text = JsonHelper.ToJson(records.ToArray(), prettyPrint: true);
        DataFolder.Write(Locate<T>(fileName), encrypt ? Scrambler.Scramble(text, PASSWORD) : text);
    }
}
