namespace Tumblecube.Game;

/// <summary>A made-up name and its place in the list of names.</summary>
public sealed record RandomNameInfo(string strName, int name_index)
{
    private const int IconCount = 9;

    public string GetIconIndex() => $"{name_index % IconCount}";
}
