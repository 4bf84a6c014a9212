namespace Tumblecube.Engine;

/// <summary>The current world's folder for everything that is stored between runs.</summary>
public static class DataFolder
{
    public static string PathOf(params ReadOnlySpan<string> names) => Path.Combine([World.Current.Options.DataFolder, .. names]);
}
