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
            properties.FindOrAdd(id, PropertyType.Bool, bool.FalseString).value == "true";

        public float GetIntProperty(string id) => properties.GetNumber(id, PropertyType.Int);

        public float GetFloatProperty(string id) => properties.GetNumber(id, PropertyType.Float);

        public string? GetStringProperty(string id) => properties.FindOrAdd(id, PropertyType.String, null).value;

        public string? GetImageProperty(string id) => properties.GetStringProperty(id);

        public void SetProperty(string id, bool value) =>
            properties.SetProperty(id, PropertyType.Bool, value ? "true" : "false");

        public void SetProperty(string id, PropertyType type, string? value) =>
            properties.FindOrAdd(id, type, value).value = value;

        float GetNumber(string id, PropertyType type) =>
            float.Parse(properties.FindOrAdd(id, type, "0").value ?? "", CultureInfo.InvariantCulture);

        GenericPropertyData FindOrAdd(string id, PropertyType type, string? defaultValue)
        {
            if (properties.FirstOrDefault(property => property.id == id) is not { } found)
                properties.Add(found = new(id, type, defaultValue));
            return found;
        }
    }
}
