using System.Globalization;
using Quillon.Data;

namespace Quillon.Foundation.Collections;

/// <summary>Reads and writes a record's properties by id. A missing one is added, by a read too; an existing one keeps its type.</summary>
public static class GenericPropertyListExtensions
{
    extension(IList<GenericPropertyData> properties)
    {
        /// <summary>Only the exact text "true" is true.</summary>
        public bool GetBoolProperty(string id) =>
            properties[properties.GetIndexOrCreate(id, PropertyType.Bool, bool.FalseString)].value == "true";

        public float GetIntProperty(string id) => properties.GetNumber(id, PropertyType.Int);

        public float GetFloatProperty(string id) => properties.GetNumber(id, PropertyType.Float);

        public string? GetStringProperty(string id) =>
            properties[properties.GetIndexOrCreate(id, PropertyType.String, null)].value;

        public string? GetImageProperty(string id) => properties.GetStringProperty(id);

        public void SetProperty(string id, bool value) =>
            properties.SetProperty(id, PropertyType.Bool, value ? "true" : "false");

        public void SetProperty(string id, PropertyType type, string? value) =>
            properties[properties.GetIndexOrCreate(id, type, value)].value = value;

        float GetNumber(string id, PropertyType type) =>
            float.Parse(
                properties[properties.GetIndexOrCreate(id, type, "0")].value ?? "",
                CultureInfo.InvariantCulture
            );

        /// <summary>The position of the first property with the id; a missing one is appended, so it is the last.</summary>
        int GetIndexOrCreate(string id, PropertyType type, string? defaultValue)
        {
            for (var index = 0; index < properties.Count; index++)
                if (properties[index].id == id)
                    return index;
            properties.Add(new(id, type, defaultValue));
            return properties.Count - 1;
        }
    }
}
