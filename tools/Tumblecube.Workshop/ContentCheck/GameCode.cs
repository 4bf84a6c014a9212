/*
 * Builds an in-memory Roslyn compilation, which NameFlow searches for strings. Sources reads the
 * files under src, and Compile binds them against the assemblies that the running program was
 * started with. Nothing is emitted, and errors in the code are not reported here, only left to the
 * compilation's diagnostics.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tumblecube.Workshop;

/// <summary>Has the compiler read code that is written against the engine.</summary>
public static class GameCode
{
    private const string GlobalUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Numerics;
        global using Tumblecube.Engine;
        global using Tumblecube.Game;
        """;

    /// <summary>The source files of the game and the program.</summary>
    public static IEnumerable<string> Sources => Directory
        .EnumerateFiles(Path.Combine(Content.Folder, "../src"), "*.cs", SearchOption.AllDirectories)
        .Where(file => !file.Contains(typeof(World).Namespace + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        .Select(File.ReadAllText);

    public static Compilation Compile(IEnumerable<string> sources)
    {
        // The assembly that holds Art is left out, so that its types do not turn up in compiled
        // form beside those from the source text.
        var libraries = (AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") as string ?? "").Split(Path.PathSeparator)
            .Where(file => file != typeof(Art).Assembly.Location)
            .Select(file => MetadataReference.CreateFromFile(file));
        // Global usings hold for the whole compilation, so one extra tree serves all the sources.
        var trees = sources.Append(GlobalUsings).AsParallel().Select(source => CSharpSyntaxTree.ParseText(source));
        return CSharpCompilation.Create("Checked", trees, libraries);
    }
}
