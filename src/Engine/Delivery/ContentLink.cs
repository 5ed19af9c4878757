using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Engine;

/// <summary>A designer's pointer into the catalogs, which loads nothing by itself. A file holds it as a plain text.</summary>
/// <param name="RuntimeKey">The text to look up.</param>
public abstract record ContentLink(string RuntimeKey)
{
    public bool IsValid => !string.IsNullOrEmpty(RuntimeKey);

    public sealed override string ToString() => RuntimeKey;

    internal sealed class Converter : JsonConverter<ContentLink>
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsSubclassOf(typeof(ContentLink));

        public override ContentLink Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (ContentLink)Activator.CreateInstance(typeToConvert, reader.GetString())!;

        public override void Write(Utf8JsonWriter writer, ContentLink value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.RuntimeKey);
    }
}
