using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumblecube.Game;

/// <summary>A value of the remote configuration: a text, or any other JSON as it is written.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct RemoteValue(string Text)
{
    // Decodes at once, so that a broken character is reported with the file's other faults and not thrown at whoever asks.
    private sealed class Converter : JsonConverter<RemoteValue>
    {
        public override RemoteValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => new(
            reader.TokenType is JsonTokenType.String or JsonTokenType.Null
                ? reader.GetString() ?? ""
                : JsonElement.ParseValue(ref reader).GetRawText());

        public override void Write(Utf8JsonWriter writer, RemoteValue value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Text);
    }
}
