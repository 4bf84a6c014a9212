namespace Tumblecube.Tests;

internal static class HexBytes
{
    /// <summary>The bytes of hexadecimal digits, among which spaces may mark the fields.</summary>
    public static byte[] Parse(string text) => Convert.FromHexString(text.Replace(" ", "", StringComparison.Ordinal));
}
