using System.Text.Json.Nodes;

namespace Tumblecube.Game;

/// <summary>One level's best result, as the cloud record spells it.</summary>
internal readonly record struct CloudLevelResult(int Level, int Stars, int Score)
{
    public string Text => FormattableString.Invariant($"{Level},{Stars},{Score}");

    public KeyValuePair<string, JsonNode?> Member => new(FormattableString.Invariant($"Level_{Level:0000}"), Text);
}
