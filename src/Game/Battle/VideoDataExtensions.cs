using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Battle;

/// <summary>Writes and reads saved battles, and works out their fans.</summary>
public static class VideoDataExtensions
{
    static readonly JsonSerializerOptions Format = new(Json.Options) { Converters = { new WidenedFloat() } };

    extension(GameVideoData record)
    {
        public string ToJson() => JsonSerializer.Serialize(record, Format);

        /// <summary>Null for an empty text, and for a damaged one, which is logged.</summary>
        public static GameVideoData? FromJson(string? json)
        {
            if (string.IsNullOrEmpty(json))
                return null;
            try
            {
                return Json.Read<GameVideoData>(json) ?? throw new JsonException("It is null.");
            }
            catch (JsonException error)
            {
                Log.Error($"A saved battle cannot be read: {error.Message}");
                return null;
            }
        }
    }

    /// <summary>Fans come with the fourth root of the hours since the battle was saved.</summary>
    public static int GetFansNum(this LikesBase? likeBase)
    {
        if (likeBase is null)
            return 0;
        var saved = long.TryParse(likeBase.savetime, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
        var hours = Math.Max(0, (LMTool.ConvertDateTime(Time.UtcNow) - (double)saved) / 3600);
        return (int)(MathF.Pow((float)hours, 0.25f) * likeBase.baseFactore) + likeBase.baseLikeNum;
    }

    /// <summary>Stored battles hold their numbers as doubles that never look like integers.</summary>
    sealed class WidenedFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = ((double)value).ToString("R", CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
