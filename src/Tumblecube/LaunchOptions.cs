namespace Tumblecube;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    int Seed,
    bool IsEditorMode,
    bool IsDevelopment,
    DrawingMethod Drawing,
    string? StepFile);
