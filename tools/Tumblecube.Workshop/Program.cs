using System.CommandLine;

namespace Tumblecube.Workshop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Tools for Tumblecube's developers.")
        {
            BenchCommand.Create(),
            BoardCommand.Create(),
            ContentCommand.Create(),
            GalleryCommand.Create(),
            MutateCommand.Create(),
            SoakCommand.Create(),
            LevelsCommand.Create(),
            SoundsCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
