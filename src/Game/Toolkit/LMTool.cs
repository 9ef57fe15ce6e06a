/*
 * Gathers stateless helpers for enums, JSON, weighted draws, number and time texts, and the upkeep
 * of scene objects. Several work in pairs: CreateVecotr3 reads what Vector3ToString writes, and
 * StringConverToDateTime reads what RecordCurTime writes, so a change of format has to be made on
 * both sides. The ref overloads of the destroy helpers also clear the caller's variable, and they
 * all end in DestroyObject, which accepts null.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Engine.Animation;
using Engine.Particles;

namespace Game.Toolkit;

/// <summary>The title's stateless odds and ends: objects, numbers, texts and times here; pictures and screens beside.</summary>
public static partial class LMTool
{
    /// <summary>
    /// 600 shifted by 20 bits is 600 * 1,048,576, or 629,145,600 bytes.
    /// </summary>
    const long LowMemoryBytes = 600L << 20;

    public static bool RandomBool => LMRandom.Bool;

    /// <summary>The title's cheat keys never answer.</summary>
    public static bool GetKeyDown(Key code) => false;

    /// <summary>
    /// Compares the total memory that the runtime may use, not what is free at the moment.
    /// </summary>
    public static bool IsLowDevice() => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes < LowMemoryBytes;

    public static T GetInstance<T>() => LumoRoot.GetInstance<T>();

    /// <summary>
    /// The name must match in case; a text that is no member's name or number throws.
    /// </summary>
    public static T GetEnmu<T>(string str)
        where T : struct, Enum => Enum.Parse<T>(str);

    public static T TrunEnum<T>(string str)
        where T : struct, Enum => GetEnmu<T>(str);

    /// <summary>
    /// False for null, and also for a JSON array or a plain value, which have no keys.
    /// </summary>
    public static bool JSContainsKey(JsonNode? data, string key) =>
        data is JsonObject members && members.ContainsKey(key);

    /// <summary>A place in a ranking: "1st", "12th", "23rd".</summary>
    public static string RankSuffix(int pIndex) =>
        pIndex
        + (
            pIndex % 100 is >= 11 and <= 13
                ? "th"
                : (pIndex % 10) switch
                {
                    1 => "st",
                    2 => "nd",
                    3 => "rd",
                    _ => "th",
                }
        );

    /// <summary>An index, each as likely as its weight; 0 when there is no weight at all.</summary>
    public static int RandomByWeight(IReadOnlyList<int> weightList)
    {
        var total = weightList.Sum();
        if (total <= 0)
            return 0;
        // Walks the weights, taking each from the draw until it falls below zero. With weights 2,
        // 0, 3 a draw of 2 goes to 0, 0, then -3 and gives index 2, while 0 or 1 gives index 0; a
        // weight of 0 is passed over. The draw must stay below the total, or the walk would leave
        // the list.
        var (left, index) = (Rng.Range(0, total), 0);
        while ((left -= weightList[index]) >= 0)
            index++;
        return index;
    }

    /// <summary>
    /// The invariant culture keeps a decimal comma from being taken for a separator when the text
    /// is read back.
    /// </summary>
    public static string Vector3ToString(Vector3 pos) => FormattableString.Invariant($"({pos.X}, {pos.Y}, {pos.Z})");

    /// <summary>
    /// Drops the first and last character, whatever they are, and needs exactly three parts: "(1,
    /// 2.5, 3)" gives 1, 2.5 and 3. Another number of parts gives zero, but a part that is not a
    /// number throws.
    /// </summary>
    public static Vector3 CreateVecotr3(string? str) =>
        str is { Length: > 1 } && str[1..^1].Split(',') is { Length: 3 } parts
            ? new([.. parts.Select(part => float.Parse(part, CultureInfo.InvariantCulture))])
            : Vector3.Zero;

    public static int GetTime() => (int)ConvertDateTime(Time.UtcNow);

    /// <summary>Unix time in whole seconds.</summary>
    public static long ConvertDateTime(DateTime time) =>
        (long)(time.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public static string RecordCurTime() => ConvertDateTime(Time.UtcNow).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes Unix seconds and answers local time. Null or empty gives the start of 1970 without
    /// conversion, and a text that is not a whole number throws.
    /// </summary>
    public static DateTime StringConverToDateTime(string? unixTime) =>
        string.IsNullOrEmpty(unixTime)
            ? new DateTime(1970, 1, 1)
            : DateTime.UnixEpoch.AddSeconds(long.Parse(unixTime, CultureInfo.InvariantCulture)).ToLocalTime();

    public static string DateToStirng(DateTime pTime) =>
        $"{pTime.Year}年{pTime.Month}月{pTime.Day}日{pTime.Hour}时{pTime.Minute}分{pTime.Second}秒";

    /// <summary>
    /// An empty name means the default clip. Without a player, or without that clip, the length is
    /// 0.
    /// </summary>
    public static float GetAnimLength(SceneObject obj, string anim = "") =>
        obj.Get<ClipPlayer>() is { } player ? (anim == "" ? player.DefaultClip : player.GetClip(anim))?.Length ?? 0 : 0;

    /// <summary>
    /// The list already holds the nested systems, so each is played on its own and not again
    /// through its parent.
    /// </summary>
    public static void PlayParticle(SceneObject obj) =>
        obj.GetAllInChildren<ParticleSystem>().ForEach(system => system.Play(withChildren: false));

    public static void StopParticle(SceneObject obj) =>
        obj.GetAllInChildren<ParticleSystem>().ForEach(system => system.Stop(withChildren: false));

    /// <summary>Inactive children stay.</summary>
    public static void RemoveAllChildren(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children.Where(child => child.SceneObject.ActiveSelf))
            child.SceneObject.Destroy();
    }

    public static SceneObject? GetSceneobjectInChildren(SceneObject obj, string name) =>
        obj.GetAllInChildren<Transform>().Find(node => node.Name == name)?.SceneObject;

    public static void DestroyObject(EngineObject? obj) => obj.OrNull()?.Destroy();

    public static void Destroy<T>(ref T? obj)
        where T : EngineObject
    {
        DestroyObject(obj);
        obj = null;
    }

    public static void DestroySceneObject(ref SceneObject? pObj) => Destroy(ref pObj);

    /// <summary>
    /// Destroys the whole object that carries the component, not just the component.
    /// </summary>
    public static void DestroySceneObject<T>(ref T? com)
        where T : Component
    {
        DestroyObject(com?.SceneObject);
        com = null;
    }
}
