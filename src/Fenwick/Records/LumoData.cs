/*
 * Fills arrays and lists, indexes and samples collections, and moves objects to and from JSON
 * text, where a file that does not exist reads as default.
 */
using System.Text.Json;

namespace Fenwick.Records;

/// <summary>Small operations on collections and JSON files.</summary>
public static class LumoData
{
    /// <summary>
    /// The value is repeated, not cloned: for a reference type all slots hold the same object, so a
    /// change made through one shows in the others.
    /// </summary>
    public static T[] CreateArray<T>(int count, T value) => [.. Enumerable.Repeat(value, count)];

    public static List<T> CreateList<T>(int count, T value) => [.. Enumerable.Repeat(value, count)];

    /// <summary>For a key met twice the first value stays.</summary>
    public static Dictionary<TKey, TValue>? CreateDictionary<TKey, TValue>(
        IList<TValue>? values,
        Func<TValue, TKey> keyFunc
    )
        where TKey : notnull => values?.DistinctBy(keyFunc).ToDictionary(keyFunc);

    /// <summary>
    /// A null or empty list gives default, which for a list of ints looks the same as a drawn 0.
    /// </summary>
    public static T? GetRandomItem<T>(IList<T>? list) =>
        list is { Count: > 0 } ? list[Rng.Range(0, list.Count)] : default;

    public static T? LoadFromJsonFile<T>(string fullPath) =>
        File.Exists(fullPath) ? Json.Read<T>(File.ReadAllText(fullPath)) : default;

    public static T? LoadFromJsonResource<T>(string path) =>
        Assets.Load<TextAsset>(path) is { } asset ? Json.Read<T>(asset.Text) : default;

    public static bool SaveToJsonFile(object obj, string fullPath, bool prettyPrint = false)
    {
        // The shared options are copied because JsonSerializerOptions can no longer be changed
        // once used, and the indentation should hold for this call only.
        var text = JsonSerializer.Serialize(
            obj,
            new JsonSerializerOptions(Json.Options) { WriteIndented = prettyPrint }
        );
        if (string.IsNullOrEmpty(text))
        {
            Log.Error($"LumoData->SaveToJsonFile: object [{fullPath}<{obj.GetType().Name}>] convert to json failed!");
            return false;
        }
        AtomicFile.Write(fullPath, text);
        return true;
    }
}
