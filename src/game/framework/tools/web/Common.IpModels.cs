/*
 * Turns a geolocation answer into a flat model of strings. Lookup in the other part of Common
 * downloads the text, calls Parse with the model type it wants, then stores the raw text in JSON
 * itself, since Parse leaves that empty. After a failed download it hands out a new model without
 * parsing, so callers see empty strings rather than nulls.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plinthwick.Tools;

public static partial class Common
{
    /// <summary>
    /// An answer of a geolocation service. Members are read by their JSON names; numbers arrive as their text, members
    /// missing from the answer stay empty, and others are ignored.
    /// </summary>
    public abstract class IpModel
    {
        /// <summary>The raw answer, set after parsing.</summary>
        [JsonIgnore]
        public string JSON { get; set; } = "";

        /// <exception cref="JsonException">The text is not a JSON object.</exception>
        internal static T Parse<T>(string json)
            where T : IpModel, new()
        {
            using JsonDocument document = JsonDocument.Parse(json);
            // Valid JSON with another root, such as [1] or "x", stops here; TryGetProperty below
            // would throw InvalidOperationException on it instead.
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException($"{typeof(T).Name} wants a JSON object.");
            var model = new T();
            foreach (PropertyInfo property in typeof(T).GetProperties())
            {
                // The attribute is what opts a property in, so JSON, which has none, is skipped.
                // Names match case-sensitively: "countrycode" would not fill CountryCode.
                if (property.GetCustomAttribute<JsonPropertyNameAttribute>() is { } name && document.RootElement.TryGetProperty(name.Name, out JsonElement value))
                {
                    // A string loses its quotes and escapes; other kinds keep their source text,
                    // so 51.50 gives "51.50", true gives "true" and null gives the four letters
                    // "null". The value set is always a string, so a mapped property of another
                    // type would make SetValue throw.
                    property.SetValue(model, value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText());
                }
            }

            return model;
        }
    }

    public sealed class IpCountry : IpModel
    {
        [JsonPropertyName("country")] public string Country { get; set; } = "";
    }

    /// <summary>The first service's "/json".</summary>
    public sealed class IpInfo : IpModel
    {
        [JsonPropertyName("ip")] public string Ip { get; set; } = "";
        [JsonPropertyName("hostname")] public string Hostname { get; set; } = "";
        [JsonPropertyName("city")] public string City { get; set; } = "";
        [JsonPropertyName("region")] public string Region { get; set; } = "";
        [JsonPropertyName("country")] public string Country { get; set; } = "";
        [JsonPropertyName("loc")] public string Loc { get; set; } = "";
        [JsonPropertyName("postal")] public string Postal { get; set; } = "";
        [JsonPropertyName("org")] public string Org { get; set; } = "";
    }

    /// <summary>The second service's "/json".</summary>
    public sealed class IpInfo2 : IpModel
    {
        [JsonPropertyName("as")] public string AS { get; set; } = "";
        [JsonPropertyName("city")] public string City { get; set; } = "";
        [JsonPropertyName("country")] public string Country { get; set; } = "";
        [JsonPropertyName("countryCode")] public string CountryCode { get; set; } = "";
        [JsonPropertyName("isp")] public string ISP { get; set; } = "";
        /// <summary>
        /// A JSON number here keeps its digits and decimal point as sent, whatever the system's
        /// culture.
        /// </summary>
        [JsonPropertyName("lat")] public string LocLat { get; set; } = "";
        [JsonPropertyName("lon")] public string LocLon { get; set; } = "";
        [JsonPropertyName("org")] public string Org { get; set; } = "";
        [JsonPropertyName("hostname")] public string Hostname { get; set; } = "";
        /// <summary>
        /// Filled from "query", so both models offer Ip under one property name.
        /// </summary>
        [JsonPropertyName("query")] public string Ip { get; set; } = "";
        [JsonPropertyName("region")] public string Region { get; set; } = "";
        [JsonPropertyName("regionName")] public string RegionName { get; set; } = "";
        [JsonPropertyName("status")] public string Status { get; set; } = "";
        [JsonPropertyName("timezone")] public string TimeZone { get; set; } = "";
        [JsonPropertyName("zip")] public string Zip { get; set; } = "";
    }
}
